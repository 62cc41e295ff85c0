/*
 * Entry halts the enemy and queues two delayed calls: the walk home, then the end of the
 * blindness.
 */
namespace Corvanel.Enemy.Skeleton;

/// <summary>Stands stunned, backs off, and recovers.</summary>
public sealed class SkeletonBlindedState(SkeletonEnemyBehavior enemy) : EnemyState(enemy)
{
    public override void OnStart()
    {
        Target.StopMovement();
        Target.Blind();
        Target.CallLater(1.5f, Target.MoveToSpawn);
        Target.CallLater(5f, () => Target.OnBlinded(false));
    }
}
