namespace Corvanel.Enemy.Skeleton;

/// <summary>Walks back to its post and faces the way it was spawned.</summary>
public sealed class SkeletonIdleState(SkeletonEnemyBehavior enemy) : EnemyState(enemy)
{
    public override void OnUpdate()
    {
        if (Vector3.Distance(Position, Target.SpawnPoint.Position) > 0.2f)
            HeadHome();
        else
            Target.Transform.Rotation = Quaternion.Blend(
                Target.Transform.Rotation,
                Target.SpawnPoint.Rotation,
                Time.Delta * TurnSpeed
            );
    }
}
