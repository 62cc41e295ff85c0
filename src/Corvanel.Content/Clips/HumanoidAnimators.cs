/*
 * Builds the controllers for the player and the helper, each once, on first read. Both have a base
 * layer for getting about and a second layer, Interactions, for work. Blends choose clips by
 * number parameters, and While turns a flag into a pair of transitions, in and out of a state.
 * OnFoot and Interactions are built anew on each read, so the two controllers share clips but not
 * these objects.
 */
using static Corvanel.Content.HumanoidClips;
using static Corvanel.Engine.AnimatorTransition;

namespace Corvanel.Content;

/// <summary>The state machines that play people's clips.</summary>
[Retained]
public static class HumanoidAnimators
{
    /// <summary>
    /// Default return state of While, so any layer that relies on the default must contain it.
    /// </summary>
    private const string Move = "Move";
    /// <summary>
    /// Picks the gait in the blends and also sets the speed of Climb, so climbing slows with the
    /// climber.
    /// </summary>
    private const string Movement = "Movement Multiplier";
    /// <summary>
    /// At 0 the player is on foot and at 1 in the water; it also picks between Die and Drown, whose
    /// thresholds of 0.5 and 0.51 make it nearly a hard switch.
    /// </summary>
    private const string Swimming = "Swimming Multiplier";
    /// <summary>
    /// Speed parameter of the Interaction state.
    /// </summary>
    private const string Harvesting = "Harvesting Multiplier";

    /// <summary>
    /// Wake Up has a fade of 0, so the figure is lying at once and does not sink from its last
    /// pose. It is also the only transition that leads out of Die. The flag Run gives waking a
    /// second way back to Move.
    /// </summary>
    public static AnimatorController Player =>
        field ??= new(
            new AnimatorLayer("Base")
            {
                States =
                [
                    new(
                        Move,
                        new MotionBlend(
                            Swimming,
                            (0, OnFoot),
                            (1, new MotionBlend(Movement, (0, TreadWater), (0.4f, Swim)))
                        )
                    ),
                    new("Jump", Jump),
                    new("Climb", Climb, speedParameter: Movement),
                    new("Fall", Fall),
                    new("Wake Up", WakeUp),
                    new("Sitting", Sit),
                    new("Die", new MotionBlend(Swimming, (0.5f, Die), (0.51f, Drown))),
                ],
                Transitions =
                [
                    new(AnyState, "Die", When.Trigger("Die")) { Fade = 0.08f },
                    new(AnyState, "Wake Up", When.Trigger("Wake Up")) { Fade = 0 },
                    new("Wake Up", Move),
                    new("Wake Up", Move, When.True("Run")),
                    .. While("Jumping", "Jump", fade: 0.08f),
                    .. While("Climbing", "Climb"),
                    .. While("Falling", "Fall"),
                ],
            },
            Interactions
        )
        {
            // Plays work at its normal speed until another value is set.
            Defaults = [(Harvesting, 1)],
        };

    public static AnimatorController Helper =>
        field ??= new(
            new AnimatorLayer("Base")
            {
                States = [new(Move, OnFoot), new("Opening", Beckon), new("Sitting", Sit)],
                Transitions = [.. While("Opening", "Opening"), .. While("Sitting", "Sitting", fade: 0.3f)],
            },
            Interactions
        )
        {
            Defaults = [(Harvesting, 1)],
        };

    /// <summary>
    /// Walk stands at both 0.2 and 0.4, so anything between, such as 0.3, is a pure walk; 0.6 lies
    /// halfway from walk to run. Tiredness alters standing and running but not walking.
    /// </summary>
    private static MotionBlend OnFoot =>
        new(
            Movement,
            (0, new MotionBlend("Tired Multiplier", (0, Idle), (1, Tired))),
            (0.2f, Walk),
            (0.4f, Walk),
            (0.8f, new MotionBlend("Tired Multiplier", (0, Run), (1, TiredRun)))
        );

    /// <summary>Plays whatever is put into the slot "Interaction", from its start each time that work begins.</summary>
    private static AnimatorLayer Interactions =>
        new("Interactions", weight: 0)
        {
            States = [new("None"), new("Interaction", new AnimationClip("Interaction", 1, loops: true), Harvesting)],
            Transitions = While("Interaction", "Interaction", otherwise: "None"),
        };

    /// <summary>
    /// While("Climbing", "Climb") gives Move to Climb when the flag is true and Climb to Move when
    /// it is false, both with a fade of 0.15.
    /// </summary>
    private static AnimatorTransition[] While(string flag, string state, string otherwise = Move, float fade = 0.15f) =>
        [
            new(otherwise, state, When.True(flag)) { Fade = fade },
            new(state, otherwise, When.False(flag)) { Fade = fade },
        ];
}
