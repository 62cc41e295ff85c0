/*
 * Covers fishing places from cast to catch, their quiet spell and return, and how many of them
 * wake on newly bought ground. Furnish builds one place beside the start and keeps it in the
 * shared field for the tests that launch through it. Catches are pooled drops, so the tests track
 * them by state and not by object alone.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class FishingTests
{
    private FishingPlaceBehavior place = null!;

    [Fact]
    public void A_place_gives_one_fish_for_each_cast_goes_quiet_and_wakes_again()
    {
        using var game = Launch();
        UnlockableToolsController.UnlockTool(InteractionAnimationType.Fishing);
        HashSet<ResourceDropBehavior> inTheAir = [];
        var (caught, sawLine) = (0, false);

        game.WalkTo(place.Position);
        game.RunUntil(
            () =>
            {
                // Adding to the set inside the filter hooks each drop once per flight. The handler
                // removes it again when picked, so a pooled object that returns as a new fish is
                // counted anew, while an old handler still attached to it adds 0.
                foreach (var fish in Works.Drops.Where(fish => !fish.IsPicked && inTheAir.Add(fish)))
                    fish.ResourcePicked += () => caught += inTheAir.Remove(fish) ? fish.DropAmount : 0;
                sawLine |= Entity.FindFirst<FishingRodToolBehavior>() is { LineRenderer.Enabled: true };
                return caught == place.HitsToDestroy;
            },
            30
        );
        Assert.True(sawLine);
        Assert.False(place.IsActive);

        game.WalkTo(default);
        Assert.False(place.CanBeRespawn());
        game.RunUntil(() => place.IsActive, place.RespawnDuration);
    }

    [Fact]
    public void A_catch_in_the_air_does_not_take_its_pooled_drop_away_with_the_world()
    {
        using var game = TestGame.Launch([TestIsle.Define("isle", Furnish), TestIsle.Define("other", Furnish)]);
        place.GetHit(new(10, 0, 0));
        var fish = Assert.Single(Works.Drops);
        game.SwitchWorld("other");
        // The object must outlive the world it flew in, yet no longer count as a drop in the new
        // one.
        Assert.True(fish.Exists());
        Assert.Empty(Works.Drops);
    }

    /// <summary>
    /// The expected counts fit halves rounded to even, 3.5 to 4 and 2.5 to 2, with at least one
    /// place active.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    public void Half_the_places_of_newly_opened_ground_are_active_and_stay_so_as_they_move_on(int count, int active)
    {
        GroundTileComplexBehavior tile = null!;
        using var game = TestGame.Launch(isle =>
        {
            tile = Works.Tile(isle.Place(0, 15), "shoal", [Wood]);
            for (var i = 0; i < count; i++)
                FishingPlaces.Build(isle.Place(i * 3, 15), Vector3.UnitZ).Placed(tile.Unlockable);
        });
        tile.Purchase();
        game.Run(1);

        var places = Entity.FindAll<FishingPlaceBehavior>();
        Assert.Equal(active, places.Count(each => each.IsActive));
        // Putting one place to sleep must leave the count unchanged, so another takes over where
        // there is one.
        places.Find(each => each.IsActive)!.Despawn();
        Assert.Equal(active, places.Count(each => each.IsActive));
    }

    private TestGame Launch() => TestGame.Launch(Furnish);

    private void Furnish(TestIsle isle) => place = FishingPlaces.Build(isle.Place(3, 0), new(2.5f, 0, 0)).Placed();
}
