namespace Corvanel.Enemy.Skeleton;

/// <summary>Chases the player who is near, and goes back to its post when the player is far.</summary>
public sealed class SkeletonStateMachine : EnemyStateMachine<SkeletonStateMachine.State>
{
    public enum State
    {
        Idle = 0,
        Attacking = 1,
    }

    protected override void OnCreate()
    {
        States[State.Idle] = new(new SkeletonIdleState(Enemy), [To(State.Attacking, IdleStateTransition)]);
        States[State.Attacking] = new(new SkeletonAttackState(Enemy), [To(State.Idle, AttackingStateTransition)]);
    }

    private bool IdleStateTransition() => IsPlayerNear;

    private bool AttackingStateTransition() => IsPlayerFar;
}
