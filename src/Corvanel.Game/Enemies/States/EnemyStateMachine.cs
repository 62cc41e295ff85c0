namespace Corvanel.Enemy.Skeleton;

/// <summary>What the deer's and the skeleton's machines share.</summary>
public abstract class EnemyStateMachine<T> : AbstractStateMachine<T>
    where T : struct, Enum
{
    // Between the two distances the current state holds.
    private const float EngageDistance = 300f;
    private const float GiveUpDistance = 320f;

    protected SkeletonEnemyBehavior Enemy => field ??= Require<SkeletonEnemyBehavior>();
    protected bool IsPlayerNear => Enemy.DistanceToPlayer < EngageDistance;
    protected bool IsPlayerFar => Enemy.DistanceToPlayer > GiveUpDistance;

    /// <summary>A transition that is tested in every frame in which there is a player.</summary>
    protected static StateTransition<T> To(T state, Func<bool> when) =>
        new(
            (out next) =>
            {
                next = state;
                return PlayerBehavior.GetBehavior().Exists() && when();
            }
        );
}
