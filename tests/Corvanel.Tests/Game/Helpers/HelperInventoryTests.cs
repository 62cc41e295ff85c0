/*
 * Checks how a helper's load obeys a total limit and a limit for one kind, using an inventory
 * without an owner.
 */
namespace Corvanel.Tests;

public sealed class HelperInventoryTests
{
    [Fact]
    public void The_total_limit_refuses_or_splits_a_load_and_a_kinds_limit_drops_the_rest()
    {
        using var game = TestGame.Launch();
        var inventory = new HelperInventory { MaxCapacity = 10, CapacityOverrides = [new(CurrencyType.Fish, 2)] };
        inventory.Initialise(null!);

        // Of 5 fish only 2 are kept and the rest is lost, yet the call succeeds; 6 wood bring the
        // load to 8.
        Assert.True(inventory.TryToAdd(CurrencyType.Fish, 5) && inventory.TryToAdd(CurrencyType.Wood, 6));
        Assert.Equal((2, 8), (inventory.GetResourceCount(CurrencyType.Fish), inventory.CurrentCapacity));

        var stone = 3;
        // Only 2 units are free for 3 stones: the plain overload takes nothing, while the ref
        // overload takes 2 and leaves 1 in the variable.
        Assert.False(inventory.TryToAdd(CurrencyType.Stone, stone));
        Assert.True(inventory.TryToAdd(CurrencyType.Stone, ref stone));
        Assert.Equal((1, true), (stone, inventory.IsFull));
        Assert.False(inventory.TryToAdd(CurrencyType.Stone, ref stone));
    }
}
