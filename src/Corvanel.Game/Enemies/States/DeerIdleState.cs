namespace Corvanel.Enemy.Skeleton;

/// <summary>Watches the player from the edge of the firelight, and backs off if it stands too close.</summary>
public sealed class DeerIdleState(SkeletonEnemyBehavior enemy) : EnemyState(enemy)
{
    private const float FireMargin = 1.5f;

    public override void OnStart() => Target.StopMovement();

    public override void OnUpdate()
    {
        if (CampFireController.Instance.IsInside(Position, FireMargin))
            HeadHome();
        else
            FacePlayer(1f);
    }
}
