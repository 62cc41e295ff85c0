/*
 * Entry queues the despawn, which comes five seconds later whether or not the enemy has reached
 * its spawn point.
 */
namespace Corvanel.Enemy.Skeleton;

/// <summary>Makes for home and vanishes.</summary>
public sealed class SkeletonRunAwayState(SkeletonEnemyBehavior enemy) : EnemyState(enemy)
{
    public override void OnStart()
    {
        Target.CallLater(5f, Target.Despawn);
        Target.MoveToSpawn();
    }

    public override void OnUpdate() => HeadHome();
}
