/*
 * Pins down the arithmetic of resource lists, the stored form of unlock saves and the splitting of
 * treasure into drops. Most cases start from one small cost list and compare whole results, so the
 * order of entries counts too. xUnit makes a new instance for each case, so a test that changes
 * the list doesn't affect the others.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class ResourcesListTests
{
    private readonly ResourcesList cost = [new(Wood, 5), new(Stone, 1)];

    [Fact]
    public void What_is_missing_leaves_out_kinds_that_are_overpaid_or_not_asked_for()
    {
        ResourcesList paid = [new(Stone, 3), new(Rope, 1), new(Wood, 2)];
        // Wood is 5 - 2 = 3. Stone would be 1 - 3 = -2 and is left out, as is rope, which the cost
        // never had.
        Assert.Equal([new(Wood, 3)], cost - paid);
        Assert.Equal([new(Rope, 1)], paid ^ cost);
        Assert.Equal([new(Wood, 7), new(Stone, 4), new(Rope, 1)], cost + paid);
        Assert.Equal([new(Wood, 5), new(Stone, 1)], cost);
    }

    [Fact]
    public void Taking_one_resource_drops_an_exact_match_but_keeps_a_debt()
    {
        Assert.Equal([new(Stone, 1)], cost - new Resource(Wood, 5));
        // Still starts from 5 wood, so the subtraction above must not have changed the list.
        Assert.Equal([new(Wood, -1), new(Stone, 1)], cost - new Resource(Wood, 6));
    }

    [Fact]
    public void Adding_one_resource_changes_the_list_itself()
    {
        Assert.Same(cost, cost + new Resource(Stone, 2));
        Assert.Equal([new(Wood, 5), new(Stone, 3)], cost);
    }

    [Fact]
    public void Scaling_truncates_and_only_division_drops_zeros()
    {
        Assert.Equal([new(Wood, 2)], cost / 2f);
        Assert.Equal([new(Wood, 2), new(Stone, 0)], cost * 0.5f);
        // Fits the ratio of the totals, 6 / 2 = 3; wood alone would give 2.5.
        Assert.Equal(3f, cost % (cost / 2f));
    }

    [Fact]
    public void Stored_text_of_the_unlock_saves_keeps_its_field_names()
    {
        var purchase = SaveJson.Decode<PurchasePointSave>(
            """{"saveCost":[{"currency":50,"amount":2}],"isBought":false}"""
        );
        purchase.Init();
        purchase.Resources += new Resource(Wood, 3);
        // A second Init before the flush must not bring back the stored cost and lose the 3 wood
        // just added.
        purchase.Init();
        purchase.Flush();

        Assert.Equal(
            """{"saveCost":[{"currency":50,"amount":2},{"currency":1,"amount":3}],"isBought":false}""",
            SaveJson.Encode(purchase)
        );
        Assert.Equal("""{"value":3,"isBought":false}""", SaveJson.Encode(new ConstructingPointSave { Value = 3 }));
    }

    [Theory]
    [InlineData(10, 3, new[] { 3, 3, 4 })]
    [InlineData(2, 3, new[] { 2 })]
    [InlineData(2, 0, new[] { 1, 1 })]
    public void Treasure_is_split_into_portions_with_the_rest_in_the_last(int amount, int portion, int[] drops) =>
        Assert.Equal(drops, DropThrow.Split([new(Wood, amount)], portion).Select(drop => drop.amount));
}
