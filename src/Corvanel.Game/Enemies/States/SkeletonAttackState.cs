/*
 * Each frame turns towards the player while a blow runs, closes in when out of reach, or starts a
 * blow if the player lives.
 */
namespace Corvanel.Enemy.Skeleton;

/// <summary>Chases the player and strikes. The clip deals the blow and says when it is over.</summary>
public class SkeletonAttackState(SkeletonEnemyBehavior enemy) : EnemyState(enemy)
{
    private const float RecoverySeconds = 0.5f;

    public bool IsAttacking { get; private set; }

    /// <summary>
    /// Leaving mid-blow drops the handler, so the flag may still be set; left so, the enemy would
    /// only turn and never strike.
    /// </summary>
    public override void OnStart() => IsAttacking = false;

    public override void OnUpdate()
    {
        if (PlayerBehavior.GetBehavior() is var player && !player.Exists())
            return;

        if (IsAttacking)
        {
            FacePlayer(Time.Delta * TurnSpeed);
        }
        else if (Target.DistanceToPlayer > BaseEnemyBehavior.Reach)
        {
            Chase();
        }
        else if (!player.IsDead)
        {
            Target.Attack();
            IsAttacking = true;
            Target.OnHitEnded += OnHitEnded;
        }
    }

    public override void OnEnd() => Target.OnHitEnded -= OnHitEnded;

    private void OnHitEnded()
    {
        // Dropped after one call, since each blow subscribes afresh.
        Target.OnHitEnded -= OnHitEnded;
        Target.CallLater(RecoverySeconds, () => IsAttacking = false);
    }
}
