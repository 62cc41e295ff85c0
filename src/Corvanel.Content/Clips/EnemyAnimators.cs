/*
 * Wires enemy clips into one shared state layout, built by Of and kept per enemy on first read.
 * Spawn, Attack and Blind fall back to Move without a trigger, while Die has no such way back.
 * Monster makes a separate set of clips for each pace.
 */
using static Corvanel.Engine.AnimatorTransition;

namespace Corvanel.Content;

/// <summary>The state machines that play the enemies' clips. Each begins with its spawn.</summary>
[Retained]
public static class EnemyAnimators
{
    /// <summary>
    /// Transitions find states by name, so the state and the transitions share this constant.
    /// </summary>
    private const string Move = "Move";

    public static AnimatorController Deer =>
        field ??= Of(DeerClips.Spawn, DeerClips.Idle, DeerClips.Run, DeerClips.Attack, DeerClips.Die, DeerClips.Blind);

    public static AnimatorController Skeleton => field ??= Monster(pace: 1f);

    public static AnimatorController Brute => field ??= Monster(pace: 0.7f);

    /// <summary>
    /// A pace of 0.7 makes clips about 1.43 times as long; Die takes no pace and lasts the same for
    /// both monsters.
    /// </summary>
    private static AnimatorController Monster(float pace) =>
        Of(
            MonsterClips.Spawn(pace),
            MonsterClips.Idle(pace),
            MonsterClips.Run(pace),
            MonsterClips.Attack(pace),
            MonsterClips.Die()
        );

    /// <summary>
    /// Without a blind clip the Blind state plays idle, so the trigger still has a state to enter.
    /// Attack can start only from Move, whereas Die and Blind can interrupt any state.
    /// </summary>
    private static AnimatorController Of(
        AnimationClip spawn,
        AnimationClip idle,
        AnimationClip run,
        AnimationClip attack,
        AnimationClip die,
        AnimationClip? blind = null
    ) =>
        new(
            new AnimatorLayer("Base")
            {
                States =
                [
                    new("Spawn", spawn),
                    new(Move, new MotionBlend("Movement Multiplier", (0, idle), (0.6f, run))),
                    new("Attack", attack),
                    new("Blind", blind ?? idle),
                    new("Die", die),
                ],
                Transitions =
                [
                    new(AnyState, "Die", When.Trigger("Die")) { Fade = 0.08f },
                    new(AnyState, "Blind", When.Trigger("Blind")) { Fade = 0.08f },
                    new(Move, "Attack", When.Trigger("Attack")) { Fade = 0.1f },
                    new("Spawn", Move),
                    new("Attack", Move),
                    new("Blind", Move),
                ],
            }
        );
}
