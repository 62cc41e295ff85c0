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
        DigUpWhatIsInSight();

        game.StayFedUntil(() => Spots().Any(IsInSight), 90f);

        static IEnumerable<DiggingSpotBehavior> Spots() => Entity.FindAll<DiggingSpotBehavior>(includeInactive: true);
        static bool IsInSight(DiggingSpotBehavior spot) => spot.Entity.ActiveInHierarchy;
        static void DigUpWhatIsInSight()
        {
            foreach (var spot in Spots().Where(IsInSight))
                spot.GetHit(PlayerBehavior.Position, drop: true, TestGame.Player);
        }
    }
}
