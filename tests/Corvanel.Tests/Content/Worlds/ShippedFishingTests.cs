/*
 * Plays six seeded games up to the fish mission, then watches the mission markers for two minutes
 * of game time in each. The player does nothing meanwhile, so only the fish and the markers
 * change. Seeds that fail are gathered in one list, so that a single run reports them together.
 */
namespace Corvanel.Tests;

public sealed class ShippedFishingTests
{
    [Fact]
    public void The_fish_mission_points_at_fish_that_bite_whenever_any_do()
    {
        List<string> quiet = [];
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = TestGame.LaunchShipped(seed: seed);
            var chain = WorldController.WorldBehavior!.MissionsHolder!.Missions;
            var fish = MissionsController.GetMissionById("fish")!;
            // Stops at the mission just before the fish one, which then becomes active without
            // being played.
            game.PlayChain(until: chain[Array.IndexOf(chain, fish) - 1].ID);
            game.RunUntil(() => fish.MissionStage == Mission.Stage.Active);

            var places = Entity.FindAll<FishingPlaceBehavior>();
            var (stretch, longest, total, start) = (0f, 0f, 0f, Time.Now);
            game.RunUntil(
                () =>
                {
                    EnergyController.Reset();
                    TestGame.Player.Health.Restore();
                    // A marker is matched to the place nearest to it on the flat, as its height
                    // says nothing about its target.
                    var marked = Markers().Select(marker => places.MinBy(place => Flat(place.Position, marker)));
                    // Water that is quiet everywhere misleads nobody, but having no marker at all
                    // while fish bite does count.
                    var misled = places.Any(place => place.IsActive) && !marked.Any(place => place!.IsActive);
                    // One good frame ends a stretch but not the total: three misled frames, a good
                    // one and two more give a longest of three and a total of five.
                    stretch = misled ? stretch + HeadlessHost.FrameSeconds : 0f;
                    (longest, total) = (MathF.Max(longest, stretch), total + (misled ? HeadlessHost.FrameSeconds : 0f));
                    return Time.Now - start >= 120f;
                },
                130f
            );

            // The pointers may take a frame to follow.
            if (longest > 0.05f)
                quiet.Add($"seed {seed}: at quiet water for {total:F1} s, {longest:F1} s at a stretch");
        }
        Assert.Empty(quiet);

        static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a.Flat, b.Flat);
    }

    /// <summary>Where the markers over mission targets stand, as the player sees them.</summary>
    private static IEnumerable<Vector3> Markers() =>
        Entity
            .FindAll<MeshRenderer>()
            .Select(renderer => renderer.Entity.Parent)
            .Where(marker => marker?.Name.StartsWith("Position Pointer") == true && marker.Transform.LocalScale.X > 0f)
            .Select(marker => marker!.Transform.Position);
}
