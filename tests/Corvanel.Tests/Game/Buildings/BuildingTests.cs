/*
 * Runs converters, generators and stores in a launched test game, and checks their stock over
 * time, across upgrades and after a relaunch. LaunchMill builds the converter most tests use and
 * leaves it in the shared mill field, so it has to be called before that field is read. Tests then
 * put resources straight into the storages, let game time pass and compare the counts. The
 * generator and store tests build their own sites in the same way, through the callback given to
 * the launch.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Set by the build callback in LaunchMill; null until a test has called it.
    /// </summary>
    private ResourceConverterBuildingBehavior mill = null!;

    [Fact]
    public void A_converter_chains_its_work_stops_when_full_and_resumes_when_there_is_room()
    {
        using var game = LaunchMill();
        mill.InStorage.AddResources(new Resource(Wood, 8));
        game.RunUntil(() => mill.IsConversionActive, 0.25f);
        // Three planks at two seconds each take 6 seconds and six of the eight logs. The output
        // then holds its limit of 3, so the fourth plank is not begun although two logs remain.
        game.Run(6.1f);
        Assert.Equal(
            (3, 2, false),
            (mill.OutStorage.Storage.Total, mill.InStorage.Storage.Total, mill.IsConversionActive)
        );
        Assert.Equal(["2/8", "x2"], mill.InStorage.ResourceCanvas!.Texts());
        Assert.Equal(["3/3", "x1"], mill.OutStorage.ResourceCanvas!.Texts());

        // Taking one plank out is all that is needed to set the mill working again; no new wood
        // arrives.
        mill.OutStorage.GiveResource(Planks);
        game.RunUntil(() => mill.IsConversionActive, 0.25f);
    }

    [Fact]
    public void A_converter_without_a_duration_makes_one_item_a_frame()
    {
        using var game = LaunchMill(seconds: 0);
        mill.InStorage.AddResources(new Resource(Wood, 8));
        // Without a duration the work is still spread over frames: two frames give two planks,
        // although the logs would pay for more.
        game.Step(2);
        Assert.Equal(2, mill.OutStorage.Storage.Total);
    }

    [Fact]
    public void A_new_recipe_keeps_what_it_uses_pays_back_the_rest_exactly_once_and_serves_what_was_made()
    {
        // Thirty seconds keep the first plank unfinished for the whole test, so the upgrade meets
        // wood in work and wood in the air at the same time.
        using var game = LaunchMill(seconds: 30);
        mill.InStorage.AddResources(new Resource(Wood, 2));
        mill.OutStorage.AddResources(new Resource(Planks, 2));
        game.RunUntil(() => mill.IsConversionActive);
        mill.InStorage.TakeResource(FlyingResourceBehavior.Take(Wood).InitAtPosition(default, 6), fromPlayer: true);

        // The plank under way gives its two logs back, and with the six in the air they are four more than the new
        // recipe has room for.
        mill.RecipeUpgrade!.UpgradeStage();
        game.Run(2);
        Assert.Equal((4, 0), (Works.Held(Wood), Works.Held(Planks)));
        Assert.Equal(4, mill.InStorage.GetResourceCount(Wood));
        Assert.True(mill.InStorage.HasResource(new(Wood, 4)) && !mill.InStorage.HasResource(new(Wood, 5)));
        Assert.False(mill.IsConversionActive);
        // Rope needs one log a piece and the input has room for four pieces, so the four logs kept
        // fill it and only fiber is still asked for.
        Assert.Equal([Fiber], mill.InStorage.RequiredResources);

        // The planks go out one at a time, and the one still waiting is kept through a relaunch.
        Assert.Equal(1, mill.OutStorage.GetResourceCount(Planks));
        game.Relaunch();
        mill.OutStorage.GiveResource(Planks);
        game.Step();
        // The wood count is still 4 after the relaunch, which shows that the refund is not made a
        // second time.
        Assert.Equal((1, 4), (mill.OutStorage.GetResourceCount(Planks), mill.InStorage.GetResourceCount(Wood)));
        mill.OutStorage.GiveResource(Planks);
        game.Run(1);
        Assert.True(mill.OutStorage.IsEmpty());
    }

    [Fact]
    public void Upgrades_apply_at_once_stop_at_their_last_stage_and_are_kept()
    {
        using var game = LaunchMill();
        var capacity = mill.StorageCapacityUpgrade!;
        Assert.Equal("3 to 9", capacity.GetUpgradeDescription(0));
        capacity.UpgradeStage();
        // There are only two stages, so this second call has nowhere to go and the index stays at
        // 1. Descriptions and costs asked for beyond the last stage come back empty and zero.
        capacity.UpgradeStage();
        Assert.Equal(
            (1, "", 0),
            (capacity.UpgradeIndex, capacity.GetUpgradeDescription(1), capacity.GetUpgradeCost(2).amount)
        );
        // Input room is counted in rounds of the recipe: 6 rounds of 2 logs make 12. Output room
        // is the plain number of items, 9.
        Assert.Equal((12, 9), (mill.InStorage.RequiredMaxAmount(Wood), mill.OutStorage.Capacity));

        game.Relaunch();
        Assert.Equal((12, 9), (mill.InStorage.RequiredMaxAmount(Wood), mill.OutStorage.Capacity));
        game.WalkUntilPageOpens<UIUpgrades>(Vector2.UnitY);
    }

    [Fact]
    public void A_full_generator_rests_and_refills_freed_room_at_once()
    {
        ResourceGeneratorBuildingBehavior generator = null!;
        using var game = TestGame.Launch(isle =>
        {
            var site = new BuildingSite(isle.Place(0, 5), new(2, 2), Icons.Stone);
            generator = new()
            {
                ResourceType = Stone,
                StorageCapacity = 3,
                GenerationDuration = 1,
                Storage = site.Opened.Add<SimpleResourceStorageBehavior>(),
            };
            site.Finish(generator, "quarry", []).Placed();
        });
        // Counting starts after the launch. Six seconds are twice what three stones need, so one
        // stop means the generator came to rest once and did not keep stopping while full.
        var stops = 0;
        generator.OnAnimationStoped += () => stops++;
        game.Run(6);
        Assert.Equal((3, 1), (generator.Storage.Storage.Total, stops));

        generator.Storage.GiveResource(new(Stone, 2));
        // One stone is left after the withdrawal, and five frames later there are two. There is
        // still room for a third, so the animation must be running again.
        game.Step(5);
        Assert.Equal((2, true), (generator.Storage.Storage.Total, generator.IsAnimationRunning));
    }

    /// <summary>
    /// One log brought and 13 minutes away give 3, so two were added; 90 minutes run into the
    /// capacity of 6. With nothing brought, even 90 minutes add nothing, and stone, which was not
    /// delivered in any case, stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(13, 1, 3)]
    [InlineData(90, 1, 6)]
    [InlineData(90, 0, 0)]
    public void A_store_fills_with_the_time_away_but_only_with_kinds_it_has_held(int minutes, int brought, int expected)
    {
        ResourceStorageBuildingBehavior store = null!;
        using var game = TestGame.Launch(isle => store = Works.Store(isle.Place(0, 3), capacity: 6, Wood, Stone));
        TestGame.Give(new Resource(Wood, brought));
        game.StandOn(store.Storage.ResourceTakingPoint!, 1);

        // The clock moves during the relaunch, so the minutes count as time away and not as play.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(minutes)));
        Assert.Equal((expected, 0), (store.Storage.GetResourceCount(Wood), store.Storage.GetResourceCount(Stone)));
    }

    /// <summary>
    /// Builds a mill with two upgrades of two stages each. The first stage is the starting state
    /// and has no price: two logs a plank, input for 4 rounds (8 logs) and output for 3 items. Both
    /// second stages are priced in coins, but the tests call UpgradeStage directly and do not pay.
    /// </summary>
    private TestGame LaunchMill(float seconds = 2) =>
        TestGame.Launch(isle =>
        {
            var root = isle.Place(0, 4);
            var recipe = root.Add(
                new ConverterRecipeUpgrade
                {
                    Title = "Recipe",
                    Stages =
                    [
                        new(default, new(Planks, new RecipeComponent(Wood, 2))),
                        new(Coins, new(Rope, new(Wood, 1), new(Fiber, 2))),
                    ],
                }
            );
            var capacity = root.Add(
                new ConverterCapacityUpgrade
                {
                    Title = "Room",
                    DescriptionFormat = "{0} to {1}",
                    Stages = [new(default, new(4, 3)), new(Coins, new(6, 9))],
                }
            );
            var complex = Works.Converter(
                root,
                [],
                0,
                seconds,
                new(BuildingUpgradeType.Recipe, recipe),
                new(BuildingUpgradeType.StorageCapacity, capacity)
            );
            mill = (ResourceConverterBuildingBehavior)complex.Unlockable!;
        });
}
