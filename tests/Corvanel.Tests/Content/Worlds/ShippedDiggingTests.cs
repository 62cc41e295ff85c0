/*
 * Digs on Pine Reach by calling GetHit on spots and chests directly, and reads the outcome from
 * the entities then in the scene. One test forces an unlucky run of draws and expects a spot in
 * sight within 90 seconds. The other follows the chest from the manually placed spot through two
 * relaunches, the first before it is opened and the second after.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class ShippedDiggingTests
{
    [Fact]
    public void However_the_spots_fall_the_landing_soon_has_one_to_dig()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "dig");
        var digging = Entity.FindFirst<DiggingController>()!;
        var points = Entity.FindAll<DiggingSpawnPoint>(includeInactive: true);

        // The unluckiest draws: the player digs up every spot in sight until each point on closed ground holds one.
        while (points.Any(point => point.IsActive && !point.Entity.GetInParent<GroundTileBehavior>()!.IsOpen))
        {
            DigUpWhatIsInSight();
            game.Run(4f);
            digging.SpawnPoint();
        }
        // The last draw may have left a spot in sight, which would satisfy the wait below at once.
        DigUpWhatIsInSight();

        game.StayFedUntil(() => Spots().Any(IsInSight), 90f);

        static IEnumerable<DiggingSpotBehavior> Spots() => Entity.FindAll<DiggingSpotBehavior>(includeInactive: true);
        // A spot under closed ground exists but is inactive in the hierarchy, so Spots() has to
        // include inactive ones and this tells the two apart.
        static bool IsInSight(DiggingSpotBehavior spot) => spot.Entity.ActiveInHierarchy;
        static void DigUpWhatIsInSight()
        {
            foreach (var spot in Spots().Where(IsInSight))
                spot.GetHit(PlayerBehavior.Position, drop: true, TestGame.Player);
        }
    }

    [Fact]
    public void The_chest_of_the_first_dig_stands_there_after_each_relaunch_until_it_is_opened()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "campfire");
        var spot = Entity
            .FindAll<DiggingSpawnPoint>()
            .Single(point => point.IsManuallyPlacedInWorld)
            .ManualDiggingPoint!;
        // Taken before the dig, because after a relaunch the chest can be recognised only by where
        // it stands.
        var place = spot.Transform.Position;
        spot.GetHit(PlayerBehavior.Position, drop: true, TestGame.Player);
        game.Run(4);

        game.Relaunch();
        var chest = Assert.Single(ChestsAt(place));
        chest.GetHit(PlayerBehavior.Position, drop: true, TestGame.Player);
        game.Step();
        Assert.Equal((36, 3), (Works.Lying(Coins), Works.Lying(Bricks)));

        game.Relaunch();
        Assert.Empty(ChestsAt(place));

        static IEnumerable<ChestBehavior> ChestsAt(Vector3 place) =>
            Entity.FindAll<ChestBehavior>().Where(chest => Vector3.Distance(chest.Transform.Position, place) < 0.01f);
    }
}
