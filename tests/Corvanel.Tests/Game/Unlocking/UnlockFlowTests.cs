/*
 * Follows purchases from the first payment to the finished building or tile, with relaunches in
 * between to show what the save keeps. A building goes through three states: bought with
 * resources, hammered up by hits, then open; a tile opens as soon as it is paid for. The build
 * actions assign the tests' locals, so these point at whatever objects the latest run of the
 * action placed.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class UnlockFlowTests
{
    [Fact]
    public void A_tile_is_paid_for_in_instalments_across_a_relaunch_and_brings_what_stands_on_it()
    {
        GroundTileComplexBehavior tile = null!,
            next = null!;
        ResourceSourceBehavior tree = null!;
        using var game = TestGame.Launch(isle =>
        {
            tile = Works.Tile(isle.Place(3, 6), "quarry", [new(Wood, 10)]);
            next = Works.Tile(isle.Place(12, 6), "grove", [new(Wood, 5)], padOn: tile.Unlockable);
            tree = Sources.Tree.Build(isle.Place(3, 8)).Placed(tile.Unlockable);
        });
        TestGame.Give(new Resource(Wood, 4));
        // Four of the ten wood are paid here, so the pad shows 6, and the relaunch below must
        // bring back that rest and not the full price.
        game.StandOn(tile.Purchaser!, 2);
        Assert.Equal(["6"], tile.Purchaser!.Texts());

        game.Relaunch();
        Assert.Equal([new(Wood, 6)], tile.CostLeft);
        // Both the tree and the next tile's pad depend on this tile and stay inactive until it
        // opens.
        Assert.False(tree.Entity.ActiveInHierarchy || next.Purchaser!.Entity.ActiveInHierarchy);

        var unlocked = 0;
        Assert.True(tile.SubscribeOnFullyUnlocked(() => unlocked++));
        TestGame.Give(new Resource(Wood, 9));
        game.StandOn(tile.Purchaser!, 3);
        // Of the nine wood the pad takes the six still owed and leaves three; the callback has run
        // once.
        Assert.Equal((1, 3), (unlocked, Works.Held(Wood)));
        AssertOpen();

        game.Relaunch();
        AssertOpen();

        void AssertOpen()
        {
            Assert.True(tile.IsOpen && tile.Unlockable!.OpenedVisuals.ActiveSelf);
            Assert.True(tree.Entity.ActiveInHierarchy && next.Purchaser!.Entity.ActiveInHierarchy);
            // The search includes inactive children, so a pad that was merely hidden would fail.
            Assert.Null(tile.GetInChildren<ResourceTakingPointBehavior>(includeInactive: true));
        }
    }

    [Fact]
    public void A_building_is_bought_hammered_up_across_a_relaunch_and_then_converts()
    {
        BuildingComplexBehavior mill = null!;
        using var game = TestGame.Launch(isle => mill = Works.Converter(isle.Place(0, 5), [new(Stone, 3)], hits: 5));
        TestGame.Give(new(Stone, 3), new(Wood, 5));
        var pad = mill.Purchaser!.Transform.Position;
        // One walk covers both phases: the stone is taken at the pad, and the hammering begins on
        // the same spot.
        game.WalkTo(pad);
        game.RunUntil(() => mill.HitsMade == 3);

        game.Relaunch();
        Assert.True(mill is { CanBePurchased: false, CanBeConstructed: true, IsOpen: false });
        Assert.Equal(["3 / 5"], mill.ConstructionPoint!.Texts());
        // The saved hits stand at 3, so the two that remain are made after walking up again.
        game.WalkTo(pad);
        game.RunUntil(() => mill.IsOpen);

        var converter = (ResourceConverterBuildingBehavior)mill.Unlockable!;
        game.StandOn(converter.InStorage.ResourceTakingPoint!, 1);
        game.StandOn(converter.OutStorage.ResourceGivingPoint!, 6);
        // Five wood went in and one is left in the storage, so four became two planks, at two wood
        // each.
        Assert.Equal((2, 0, 1), (Works.Held(Planks), Works.Held(Wood), converter.InStorage.Storage.Total));
    }

    /// <summary>
    /// Negative counts are read as 0. A count above the five needed is read as finished, so the
    /// mill is open at once and there is no text to show.
    /// </summary>
    [Theory]
    [InlineData(-5, "0 / 5")]
    [InlineData(int.MinValue, "0 / 5")]
    [InlineData(999, null)]
    public void Saved_hits_beyond_the_site_are_read_within_it(int hits, string? shown)
    {
        BuildingComplexBehavior mill = null!;
        using var game = TestGame.Launch(isle => mill = Works.Converter(isle.Place(0, 5), [new(Stone, 3)], hits: 5));
        TestGame.Give(new(Stone, 3), new(Wood, 5));
        game.WalkTo(mill.Purchaser!.Transform.Position);
        game.RunUntil(() => mill.HitsMade == 3);

        var key = mill.ID + "_building_point";
        // The save is changed within the relaunch, so that the new run reads the forged count.
        // Containers are stored under a hash of their key, which is why the entry is found through
        // NameHash.
        game.Relaunch(() =>
        {
            var path = Path.Join(game.DataPath, "save");
            var root = ReferenceFormatter.Read(path).Unsealed();
            root.saveObjects!.Single(container => container.hash == NameHash.Of(key)).json =
                $$"""{"value":{{hits}},"isBought":false}""";
            ReferenceFormatter.Write(path, root);
        });
        Assert.Equal(shown is null, mill.IsOpen);
        // A finished mill may have no construction point left; the null-conditional call then
        // gives the expected null.
        Assert.Equal(shown, mill.ConstructionPoint?.Texts().Single());
    }

    [Fact]
    public void A_payment_that_was_still_in_the_air_at_closing_completes_the_purchase()
    {
        BuildingComplexBehavior mill = null!;
        using var game = TestGame.Launch(isle => mill = Works.Converter(isle.Place(0, 5), [new(Stone, 2)], hits: 5));
        TestGame.Give(new Resource(Stone, 2));
        game.WalkTo(mill.Purchaser!.Transform.Position);
        // The cost reaches zero before the stone has arrived, so the mill still counts as
        // purchasable, and the game is closed in just that gap.
        game.RunUntil(() => mill.CostLeft.Count == 0);
        Assert.True(mill.CanBePurchased);

        game.Relaunch();
        Assert.True(mill.CanBeConstructed);
    }

    [Fact]
    public void A_page_zone_opens_its_page_once_for_each_visit()
    {
        using var game = TestGame.Launch(isle =>
            Pads.Zone(isle.Root, new(3, 0, 0), Icons.Bag, Pads.Violet)
                .Add(new UIOpenerPointBehavior { PageToOpen = UIController.GetPage<InventoryUIPage>() })
        );

        for (var visit = 0; visit < 2; visit++)
        {
            game.WalkUntilPageOpens<InventoryUIPage>(Vector2.UnitX);
            UIController.HidePage<InventoryUIPage>();
            // The player still stands in the zone here, and the closed page must not open again by
            // itself.
            game.Run(1);
            Assert.False(UIController.IsDisplayed<InventoryUIPage>());
            // Walking back to the origin leaves the zone, which makes the next approach a new
            // visit.
            game.WalkTo(default);
        }
    }
}
