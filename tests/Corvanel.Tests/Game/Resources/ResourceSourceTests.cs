/*
 * Plays through the life of resource sources, from the first hit to drops, pick-up, regrowth and
 * respawning. Tests hold the source under test in a shared field, which is filled by the callback
 * that furnishes the isle. That callback runs again at each load, so after a relaunch the field
 * refers to the newly built source. Some tests walk the player up and let the tool work, while
 * others call the hit method directly to control the exact number of hits.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class ResourceSourceTests
{
    private ResourceSourceBehavior source = null!;

    [Fact]
    public void A_tree_needs_the_axe_its_logs_need_the_bag_and_it_grows_back()
    {
        using var game = Launch(() => Sources.Tree);
        game.WalkTo(new(2, 0, 0));
        game.Run(2);
        Assert.Equal(1, source.Health);
        Assert.Single(Entity.FindAll<UnlockableToolFloatingText>(includeInactive: true));

        ToolsManager.Instance.SelectTool("tool_axe_01");
        game.RunUntil(() => source.Health == 0);
        game.Run(1.5f);
        // The logs lie in reach of a player who still has only the axe, so none may be held yet.
        Assert.Equal((5, 0), (Works.Lying(Wood), Works.Held(Wood)));
        Assert.Empty(source.GetAllInChildren<ResourceVisualStage>());

        ToolsManager.Instance.SelectTool("tool_bag_01");
        // Neighbouring points on this circle are about 1.15 apart, and the straight walk between
        // them stays about 1.39 from the centre, so the player goes round the source and not
        // through it.
        foreach (var bearing in new[] { 315, 0, 45, 90, 135, 180, 225, 270 })
            game.WalkTo(source.Position + Solids.Polar(bearing, 1.5f));
        Assert.Equal(5, Works.Held(Wood));

        game.RunUntil(() => source.IsActive, 30);
        Assert.Equal(4, source.GetAllInChildren<ResourceVisualStage>().Count);
    }

    [Theory]
    [InlineData(4, 10, 1, new[] { 2, 2, 3, 3 })]
    [InlineData(5, 3, 1, new[] { 0, 0, 1, 1, 1 })]
    [InlineData(1, 28, 3, new[] { 28 })]
    public void Each_stage_gives_its_share_and_the_last_planned_hit_destroys(
        int hits,
        int yield,
        int dropRate,
        int[] byHit
    )
    {
        using var game = TestGame.Launch(isle =>
        {
            var root = isle.Place(10, 0);
            for (var id = 0; id < 3; id++)
                root.Child("Stage").Add(new ResourceVisualStage { Id = id });
            source = root.Add(
                new ResourceSourceBehavior
                {
                    HitsToDestroy = hits,
                    Drop = [new(Stone, yield)],
                    DropRate = dropRate,
                    VisualsParent = root.Transform,
                }
            );
        });
        var firstHits = 0;
        ResourceSourceBehavior.OnFirstTimeHit += _ => firstHits++;

        // The appended zero is one hit more than planned, which must drop nothing from a source
        // already destroyed.
        foreach (var expected in byHit.Append(0))
        {
            var before = Works.Lying(Stone);
            source.GetHit(default);
            Assert.Equal(expected, Works.Lying(Stone) - before);
        }
        Assert.Equal((0, 1), (source.Health, firstHits));
        // This counts drops, not items: at rate 1 each item lies by itself, while the 28 items of
        // the last row share 8 drops.
        Assert.Equal(dropRate == 3 ? 8 : yield, Works.Drops.Count);
    }

    [Fact]
    public void A_source_that_is_respawned_in_mid_burst_is_whole_again_and_stays_so()
    {
        using var game = Launch(() => Sources.Boulder);
        var intact = ChunkPositions();
        while (source.IsActive)
            source.GetHit(default, drop: false);
        // Short enough to leave the burst unfinished, so that the respawn has to interrupt it.
        game.Run(0.3f);

        ResourceSourceBehavior.RespawnAll();
        // Gives anything left over from the burst time to move chunks or switch the source off
        // again before the check.
        game.Run(2);
        Assert.True(source.IsActive);
        Assert.Equal(intact, ChunkPositions());
        Assert.Empty(Works.Drops);
    }

    [Fact]
    public void A_damaged_source_heals_when_left_alone_and_its_drops_expire()
    {
        using var game = Launch(() => Sources.BerryBush);
        source.GetHit(default);
        game.Run(29);
        // One hit costs a quarter of the health. Nothing may have changed after 29 seconds, and
        // both healing and expiry must be done after 41.
        Assert.Equal((0.75f, 1), (source.Health, Works.Lying(Berries)));
        game.Run(12);
        Assert.Equal((1, 0), (source.Health, Works.Lying(Berries)));
    }

    [Fact]
    public void A_boulder_waits_for_the_pickaxe_which_is_kept_once_earned()
    {
        using var game = Launch(() => Sources.Boulder);
        game.WalkTo(new(1.8f, 0, 0));
        game.Run(3);
        Assert.Equal(1, source.Health);

        UnlockableToolsController.UnlockTool(InteractionAnimationType.Mining);
        game.RunUntil(() => source.Health == 0);
        game.Relaunch();
        Assert.True(source.IsHittable());
    }

    [Fact]
    public void A_thicket_bars_the_way_until_it_is_cleared()
    {
        using var game = Launch(() => Sources.Thicket);
        // Reaches from x = 1 to x = 4 at half height, and so across the source at x = 3.
        var through = new Ray(new(1, 0.5f, 0), Vector3.UnitX);
        Assert.True(Physics.Raycast(through, 3, out _));
        game.WalkTo(new(1.7f, 0, 0));
        game.RunUntil(() => source.Health == 0, 20);
        game.Run(1);
        Assert.True(NavMesh.SamplePosition(source.Position, out _, 0.1f));
        game.WalkTo(source.Position, timeoutSeconds: 2);
    }

    private TestGame Launch(Func<SourceKind> kind) =>
        TestGame.Launch(isle => source = kind().Build(isle.Place(3, 0)).Placed());

    /// <summary>
    /// Rounds to hundredths of a unit so that tiny float differences don't count, and sorts by X so
    /// that lists taken at different times can be compared.
    /// </summary>
    private List<Vector3> ChunkPositions() =>
        [
            .. source
                .GetAllInChildren<MeshRenderer>()
                .Select(chunk => Vector3.Round(chunk.Transform.Position * 100))
                .OrderBy(at => at.X),
        ];
}
