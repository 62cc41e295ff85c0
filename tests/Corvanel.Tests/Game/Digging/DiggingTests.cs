/*
 * Plays small worlds with digging spots. A spot on a hand-placed point waits for the shovel, gives
 * up its chest and stays gone after a relaunch, while spots on plain points are topped up by the
 * controller as they are dug. Spots searches the live entities at each read, so a count taken
 * after a hit or a run reflects that moment.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class DiggingTests
{
    private static List<DiggingSpotBehavior> Spots => Entity.FindAll<DiggingSpotBehavior>();

    [Fact]
    public void A_hand_placed_spot_needs_the_shovel_gives_its_chest_and_is_dug_for_good()
    {
        DiggingSpawnPoint point = null!;
        using var game = TestGame.Launch(isle => point = DigSpots.Point(isle.Place(0, 3), "first").Placed());
        game.WalkTo(new(0, 0, 2));
        game.Run(3);
        Assert.Single(Spots);

        UnlockableToolsController.UnlockTool(InteractionAnimationType.Digging);
        game.RunUntil(() => Works.Lying(Bricks) + Works.Held(Bricks) == 3);
        game.Run(4);
        Assert.True(point.IsActive);

        game.Relaunch();
        Assert.False(point.ManualDiggingPoint.Exists());
    }

    [Fact]
    public void Spots_turn_up_until_one_more_than_the_maximum_is_out_and_dug_ones_are_replaced()
    {
        using var game = TestGame.Launch(isle =>
        {
            for (var i = 0; i < 6; i++)
                DigSpots.Point(isle.Place(i * 3, 10)).Placed();
        });
        Assert.Equal(2, Spots.Count);

        // The count climbs from the 2 present at launch to 4 and holds there, so the later short
        // run has just one dug spot to replace.
        DiggingController.OverrideSpawnSettings(
            new() { SpawnDelay = 1, SpotTemplates = DigSpots.Settings.SpotTemplates }
        );
        game.Run(46);
        Assert.Equal(4, Spots.Count);

        Spots[0].GetHit(default);
        Assert.Equal(3, Spots.Count);
        Assert.True(Works.Drops.Count > 0 || Entity.FindFirst<ChestBehavior>() is not null);
        game.Run(5);
        Assert.Equal(4, Spots.Count);
    }
}
