namespace Corvanel.Enemy.Skeleton;

/// <summary>The base of every enemy state. An order seeks a new path, so each kind is given on one frame in ten.</summary>
public abstract class EnemyState(SkeletonEnemyBehavior enemy) : StateBehavior<SkeletonEnemyBehavior>(enemy)
{
    protected const float TurnSpeed = 5f;

    private const int FramesPerOrder = 10;

    protected void HeadHome()
    {
        if (Time.FrameCount % FramesPerOrder == 1)
            Target.MoveToSpawn();
    }

    protected void Chase()
    {
        if (Time.FrameCount % FramesPerOrder == 2)
            Target.MoveToPlayer();
    }

    // Level, or a player who jumps would tip the enemy over.
    protected void FacePlayer(float fraction) =>
        Target.Transform.LookAlong((PlayerBehavior.Position - Position).Flat, fraction);
}
