/*
 * Puts deer, skeletons and lair mobs into a launched world and follows them through spawning,
 * fighting, fleeing and despawning. Each test stores its spawn point in a shared field while the
 * isle is being built, and the DeerState property and Respawn helper read it afterwards. A point's
 * Enemy turns null when its enemy is gone, so most waits are written against that. Enemy objects
 * are used again for later lives, and two tests check that nothing left over from one life
 * disturbs the next.
 */
using Corvanel.Enemy.Skeleton;

namespace Corvanel.Tests;

public sealed class EnemyTests
{
    private EnemySpawnPoint point = null!;

    private static HealthBehavior Health => TestGame.Player.Health;
    private DeerStateMachine.State DeerState => point.Enemy!.Require<DeerStateMachine>().CurrentState;

    [Fact]
    public void A_deer_keeps_off_a_lit_fire_attacks_at_a_cold_one_and_leaves_at_dawn()
    {
        using var game = TestGame.Launch(isle =>
        {
            var group = isle.Place("Deer");
            point = EnemySpawns.Night(group.Child("Point", TestIsle.FireAt + new Vector3(14, 0, -3)), EnemyType.Deer);
            group.SetActive(false);
            isle.Story.DeerRoots.Add(group);
        });
        game.StayFedUntil(() => EnvironmentController.CurrentPartOfDay!.DayPart == PartOfDay.Evening, 200f);
        game.FeedFire(9);
        game.StayFedUntil(() => point.Enemy is not null, 60f);

        // The fire is lit and the deer is out, so 20 seconds without damage, ending 4 to 7 units
        // from the fire, shows that it circles rather than attacks.
        game.Run(20f);
        Assert.True(Health.IsFull);
        Assert.InRange(Vector3.Distance(point.Enemy!.Transform.Position, TestIsle.FireAt), 4f, 7f);

        // Putting the fire out is the only change here, so the damage that follows can be put down
        // to the cold fire.
        CampFireController.Instance.Reset();
        game.RunUntil(() => !Health.IsFull, 5f);

        game.FeedFire(9);
        game.StayFedUntil(() => DeerState == DeerStateMachine.State.RunAway, 100f);
        Assert.Equal(PartOfDay.Day, EnvironmentController.CurrentPartOfDay!.DayPart);
        game.RunUntil(() => point.Enemy is null, 5.1f);
    }

    [Fact]
    public void The_beam_blinds_a_deer_but_not_its_next_life()
    {
        using var game = TestGame.Launch(isle => point = EnemySpawns.Night(isle.Place(0, 25), EnemyType.Deer));
        EnvironmentController.StartNightPreset();
        Respawn(game);
        game.Click(UIFlashLightController.Instance.FlashLightButton);

        game.RunUntil(() => DeerState == DeerStateMachine.State.Blinded);
        // The distance is taken at the moment of blinding, so the check below measures the flight
        // itself: more than 5 units gained in 4 seconds, with no harm to the player.
        var distance = point.Enemy!.DistanceToPlayer;
        game.Run(4f);
        Assert.True(Health.IsFull && point.Enemy.DistanceToPlayer > distance + 5f);
        game.RunUntil(() => DeerState == DeerStateMachine.State.Attacking, 1.2f);

        // By day it schedules its own despawn, which must lapse when it goes early.
        EnvironmentController.StartDayPreset();
        game.Run(2f);
        EnvironmentController.StartNightPreset();
        var deer = point.Enemy;
        // The same deer comes back before its daytime despawn is due. If that timer outlived the
        // first life, it would remove the deer during the next 4 seconds and the final check would
        // fail.
        Respawn(game);
        game.Run(4f);
        Assert.Same(deer, point.Enemy);
    }

    [Fact]
    public void A_skeleton_falls_to_the_axe_and_drops_its_coins_once()
    {
        using var game = TestGame.Launch(isle => point = EnemySpawns.Night(isle.Place(0, 12), EnemyType.Skeleton));
        ToolsManager.Instance.SelectTool(ToolIds.Axes[0]);
        // The reference is kept because the point lets go of its enemy at death, and the drop
        // table is still needed afterwards.
        var skeleton = point.Enemy!;

        game.RunUntil(() => point.Enemy is null);
        game.Run(20f);

        // Some coins may already be in the purse, so those lying and those held are added; a
        // second drop during the 20 seconds would push the sum over the amount.
        var lying = Entity.FindAll<ResourceDropBehavior>().Sum(drop => drop.DropAmount);
        Assert.Equal(skeleton.Drop[0].amount, lying + CurrencyController.Get(CurrencyType.Coins));
        Assert.Null(point.Enemy);
    }

    [Fact]
    public void A_skeleton_kills_a_player_with_bare_hands()
    {
        using var game = TestGame.Launch(isle => point = EnemySpawns.Night(isle.Place(0, 12), EnemyType.Skeleton));

        game.RunUntil(() => TestGame.Player.IsDead, 60f);
        Assert.True(point.Enemy!.Health.IsFull);

        game.RunUntil(() => !TestGame.Player.IsDead);
        Assert.Null(point.Enemy);
    }

    [Fact]
    public void A_lair_waits_for_the_player_and_does_not_hear_of_its_enemys_next_life()
    {
        EnemySpawnPoint other = null!;
        using var game = TestGame.Launch(isle =>
            (point, other) = (
                EnemySpawns.Lair(isle.Place(0, 8), EnemyType.Mob),
                EnemySpawns.Lair(isle.Place(14, 4), EnemyType.Mob)
            )
        );
        Assert.Null(point.Enemy);
        Approach(game, point);
        var brute = point.Enemy!;
        brute.Despawn();

        Approach(game, other);
        // Both lairs have now owned the same object. When it dies below, only the second may lose
        // its enemy; a first lair still listening to it would drop its own new mob as well.
        Assert.Same(brute, other.Enemy);
        point.ForceSpawn();
        Approach(game, point);
        brute.TakeDamage(new DamageSource(100f, null), default);
        game.Run(2.1f);

        Assert.Equal((true, false), (point.Enemy is not null, other.Enemy is not null));
    }

    private static void Approach(TestGame game, EnemySpawnPoint lair)
    {
        game.WalkTo(lair.Transform.Position, within: 3f);
        game.RunUntil(() => lair.Enemy is not null, 1f);
    }

    /// <summary>
    /// Clears every enemy and spawns afresh at the stored point, returning once an enemy is there,
    /// so callers may use Enemy straight away.
    /// </summary>
    private void Respawn(TestGame game)
    {
        BaseEnemyBehavior.DespawnAll();
        point.ForceSpawn();
        game.RunUntil(() => point.Enemy is not null);
    }
}
