/*
 * Wires a deer's four states to the conditions that switch them. Idle and Attacking alternate with
 * the player's distance and the fire's shelter, and both can give way to RunAway or Blinded. The
 * blinded flag lives on the enemy, where the flashlight trigger sets it and the transitions read
 * it.
 */
namespace Corvanel.Enemy.Skeleton;

/// <summary>Attacks unless a burning campfire shelters the player; is blinded by the flashlight; leaves at daybreak.</summary>
public sealed class DeerStateMachine : EnemyStateMachine<DeerStateMachine.State>, ITriggerEnter
{
    // How far outside the fire's circle a deer gives up.
    private const float FireMargin = 2f;

    public enum State
    {
        Idle = 0,
        Attacking = 1,
        RunAway = 2,
        Blinded = 3,
    }

    /// <summary>
    /// All three must hold: deer within the margin, fire burning, player inside the circle. At 1.8
    /// outside the circle a deer is kept off, yet DeerIdleState, with its margin of 1.5, lets it
    /// stand and watch.
    /// </summary>
    private bool IsKeptOff =>
        CampFireController.Instance is var fire
        && fire.IsInside(Transform.Position, FireMargin)
        && fire.IsActive()
        && fire.IsInside(PlayerBehavior.Position);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<FlashLightController>() is not null)
            Enemy.OnBlinded(true);
    }

    protected override void OnCreate()
    {
        var (runAway, blinded) = (To(State.RunAway, RunAwayStateTransition), To(State.Blinded, BlindedStateTransition));
        States[State.Idle] = new(
            new DeerIdleState(Enemy),
            [To(State.Attacking, IdleStateTransition), runAway, blinded]
        );
        States[State.Attacking] = new(
            new DeerAttackState(Enemy),
            [To(State.Idle, AttackingStateTransition), runAway, blinded]
        );
        // No way out: a deer that has begun to leave does not return to another state through
        // these transitions.
        States[State.RunAway] = new(new SkeletonRunAwayState(Enemy), []);
        States[State.Blinded] = new(new SkeletonBlindedState(Enemy), [To(State.Idle, FromBlindedStateTransition)]);
    }

    /// <summary>
    /// Enemies are pooled, so blindness from an earlier life must not carry over.
    /// </summary>
    protected override void OnEnable() => Enemy.OnBlinded(false);

    protected override void OnDisable() => Enemy.OnBlinded(false);

    private bool IdleStateTransition() => IsPlayerNear && !IsKeptOff;

    private bool AttackingStateTransition() => IsPlayerFar || IsKeptOff;

    /// <summary>
    /// While no part of the day is set, the comparison is false and the deer stays.
    /// </summary>
    private static bool RunAwayStateTransition() => EnvironmentController.CurrentPartOfDay?.DayPart == PartOfDay.Day;

    private bool BlindedStateTransition() => Enemy.Blinded;

    private bool FromBlindedStateTransition() => !Enemy.Blinded;
}
