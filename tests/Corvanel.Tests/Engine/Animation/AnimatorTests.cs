/*
 * Drives an Animator frame by frame on a headless host and checks the result through two
 * observations: the X position of one arm bone, and the list of event names the figure heard.
 * Figure builds the entity with its arm, its listener and its animator, and must run before Reach
 * is read, because it sets the arm field. Hold makes the constant-pose clips whose offsets let the
 * expected numbers be worked out by hand. Disposing the host ends each test.
 */
namespace Corvanel.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private Transform arm = null!;

    /// <summary>
    /// The arm rests at X = 1, so a clip that holds offset x shows up here as 1 + x when it plays
    /// at full weight.
    /// </summary>
    private float Reach => arm.LocalPosition.X;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f / 240, 0.5f)]
    [InlineData(1f / 60, 0.5f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.1f, 0.04f)]
    public void Events_fire_once_a_pass_and_in_order_at_any_frame_rate(float frameSeconds, float length)
    {
        var swing = new AnimationClip("Swing", length, loops: true)
        {
            Events = [new(0, "start"), new(length / 2, "hit"), new(length, "end")],
        };
        Figure(AnimatorController.Of(swing));

        // The extra 0.1 s keeps the run from ending exactly on a pass boundary for length 0.5,
        // where rounding could decide whether the last "end" counts. With frames of 0.1 s and a
        // length of 0.04 s, one frame spans two and a half passes, so a single step has to deliver
        // several passes of events.
        host.Step(Scalar.RoundToInt(10.1f / frameSeconds), frameSeconds);

        var passes = (int)(10.1f / length);
        Assert.Equal(passes, heard.Count(name => name == "end"));
        // Take leaves out the unfinished pass at the end, whose chunk may be short or may stop
        // after "hit".
        Assert.All(heard.Chunk(3).Take(passes), pass => Assert.Equal(["start", "hit", "end"], pass));
    }

    [Fact]
    public void Trigger_plays_a_clip_through_once_and_fades_back_without_a_jump()
    {
        // The offset of 2 lifts the arm from 1 to 3. The clip does not loop and its event sits on
        // its very end, so one "ended" shows that it ran through exactly once.
        var attack = new AnimationClip("Attack", 0.5f) { Tracks = Hold("", 2).Tracks, Events = [new(0.5f, "ended")] };
        var animator = Figure(
            new(
                new AnimatorLayer("Base")
                {
                    States = [new("Idle"), new("Attack", attack)],
                    Transitions =
                    [
                        new(AnimatorTransition.AnyState, "Attack", When.Trigger("Attack")),
                        new("Attack", "Idle"),
                    ],
                }
            )
        );

        animator.SetTrigger("Attack");
        List<float> path = [Reach];
        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            path.Add(Reach);
        }

        Assert.Equal(["ended"], heard);
        Assert.Equal((3f, 1f), (path.Max(), path[^1]));
        // A hard cut between the states would move the arm by 2 in one frame; a limit of 0.4
        // passes only if the change is spread over several frames.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.4f, 0.4f));
    }

    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(0.25f, 0, 2)]
    [InlineData(0.75f, 0, 7)]
    [InlineData(5, 0, 11)]
    [InlineData(0.25f, 0.5f, 51.5f)]
    [InlineData(0.25f, 1, 101)]
    public void Blends_and_layers_mix_on_top_of_the_rest_pose(float speed, float layerWeight, float expected)
    {
        // Speed 0.25 lies halfway between the first two points, giving offset 1 and reach 2; 0.75
        // gives offset 6 and reach 7. Speeds outside 0 to 1 take the nearest end. The upper layer
        // then pulls towards 101, so weight 0.5 on top of reach 2 gives 51.5.
        var blend = new MotionBlend("Speed", (0, Hold("A", 0)), (0.5f, Hold("B", 2)), (1, Hold("C", 10)));
        var animator = Figure(
            new(
                new AnimatorLayer("Base") { States = [new("Move", blend)] },
                new AnimatorLayer("Work", weight: 0) { States = [new("Work", Hold("D", 100))] }
            )
        );

        animator.SetFloat("Speed", speed);
        animator.SetLayerWeight(animator.GetLayerIndex("Work"), layerWeight);
        host.Step();

        Assert.Equal(expected, Reach, 0.001f);
    }

    [Fact]
    public void Clip_put_into_the_playing_slot_starts_from_its_beginning()
    {
        var animator = Figure(AnimatorController.Of(Hold("Slot", 0)));
        // Leaves the slot at 0.9 s of its 1 s loop. Had the new clip inherited that time, it would
        // stand at 0.45 s of its second pass at the end of the test and "hit" would be missing;
        // from zero it reaches 0.55 s and passes the event at 0.5 s.
        host.Run(0.9f);

        animator.Overrides = new() { ["Slot"] = new("Chop", 1, loops: true) { Events = [new(0.5f, "hit")] } };
        host.Run(0.45f);
        Assert.Empty(heard);
        host.Run(0.1f);
        Assert.Equal(["hit"], heard);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_deactivating_resets_everything()
    {
        var animator = Figure(AnimatorController.Of(Hold("Idle", 0), Hold("Dead", 5)));
        animator.Play("Dead");
        animator.SetBool("Sitting", true);
        host.Step();

        animator.Enabled = false;
        host.Step();
        Assert.Equal(6, Reach);

        animator.Enabled = true;
        // The reset is checked without another step, so deactivation itself has to restore the
        // rest pose, the first state and the parameters.
        animator.Entity.SetActive(false);
        Assert.Equal((1f, "Idle", false), (Reach, animator.GetStateName(), animator.GetBool("Sitting")));
    }

    /// <summary>
    /// A single key at time 0 keeps the same offset for the whole clip, so the result doesn't
    /// depend on when the pose is read.
    /// </summary>
    private static AnimationClip Hold(string name, float x) =>
        new(name, 1, loops: true) { Tracks = [new("Arm", BoneChannel.Offset, new AnimationKey(0, new(x, 0, 0)))] };

    private Animator Figure(AnimatorController controller)
    {
        var figure = new Entity("Figure");
        arm = figure.Child("Arm", Vector3.UnitX).Transform;
        figure.Add(new Ear(heard));
        return figure.Add(new Animator { Controller = controller });
    }

    private sealed class Ear(List<string> heard) : Component, IAnimationEventReceiver
    {
        public void OnAnimationEvent(string name, string argument) => heard.Add(name);
    }
}
