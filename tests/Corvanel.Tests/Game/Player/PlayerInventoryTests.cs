/*
 * Checks what the backpack accepts, what the player still asks for, and how pickups are labelled.
 * The limit is 20 at the start, and Wood and Stone count towards it while Coins do not. Tests fill
 * the backpack with Give until little space is left, then add by call or by a drop laid at the
 * player's feet.
 */
using static Corvanel.CurrencyType;
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class PlayerInventoryTests : IDisposable
{
    private readonly TestGame game = Launch();

    public static List<string> FloatingTexts =>
        Entity.FindAll<FloatingTextBehavior>().ConvertAll(text => text.TextRef.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Backpack_takes_only_what_fits_unless_it_is_an_ad_reward()
    {
        var backpack = Player.Inventory;
        Give(new(Wood, 18), new(Coins, 500));

        var request = new Resource(Stone, 5);
        // HasSpace cuts the request to what fits: 18 of 20 are taken, so 5 becomes 2.
        Assert.True(backpack.HasSpace(ref request));
        Assert.Equal(2, request.amount);
        Assert.False(backpack.TryToAdd(Stone, 3));

        var amount = 3;
        // The overload by value refuses 3 outright; this one stores 2 and leaves the 1 that did
        // not fit in amount.
        Assert.True(backpack.TryToAdd(Stone, ref amount));
        Assert.Equal((1, 20), (amount, backpack.CurrentCapacity));
        Assert.False(backpack.HasSpace(ref request));

        Assert.True(backpack.TryToAdd(Stone, 4, adsReward: true));
        // The ad reward overfills the backpack to 24, so the room left is 20 - 24 = -4.
        Assert.Equal(-4, Player.RequiredMaxAmount(Wood));

        game.ExpectError("For non-inventory currencies");
        Assert.False(backpack.TryToAdd(Coins, 1));
    }

    [Fact]
    public void Full_backpack_refuses_materials_also_after_a_relaunch_until_it_grows()
    {
        Give(new Resource(Wood, 20));
        game.Relaunch();
        Assert.DoesNotContain(Stone, Player.RequiredResources);
        Assert.Contains(Coins, Player.RequiredResources);

        GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Capacity)!.UpgradeStage();
        Assert.Contains(Stone, Player.RequiredResources);
    }

    [Fact]
    public void Gains_of_one_kind_add_up_on_one_label_and_the_last_drop_is_used_up_whole()
    {
        Give(new Resource(Wood, 15));
        Drop(new(Stone, 3));
        game.RunUntil(() => FloatingTexts.Count > 0);
        var last = Drop(new(Stone, 5));
        game.RunUntil(() => last.IsPicked);

        // The label adds both drops in full, 3 + 5, though only 20 - 15 = 5 Stone fit.
        Assert.Equal(["+8 <sprite name=Stone>"], FloatingTexts);
        Assert.Equal(5, CurrencyController.Get(Stone));

        var (refused, coins) = (Drop(new(Stone, 1)), Drop(new(Coins, 7)));
        game.Run(0.5f);
        Assert.Equal((false, true), (refused.IsPicked, coins.IsPicked));
        Assert.Single(FloatingTexts, "FULL!");
    }

    private static ResourceDropBehavior Drop(Resource resource)
    {
        var drop = ResourceDropBehavior.Take(resource);
        drop.Transform.Position = PlayerBehavior.Position;
        return drop;
    }
}
