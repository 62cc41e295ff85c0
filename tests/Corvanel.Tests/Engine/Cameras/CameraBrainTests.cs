/*
 * Checks how a CameraBrain moves its entity when virtual cameras follow targets. Watch creates a
 * target and a damped camera that keeps a fixed offset from it; the tests then move the target or
 * change a priority and read the pose from the shared view transform.
 */
namespace Corvanel.Tests;

public sealed class CameraBrainTests : IDisposable
{
    private static readonly Vector3 Offset = new(0, 10, -10);

    private readonly HeadlessHost host = new();
    private readonly Transform view = new Entity("Camera").Add(new CameraBrain { BlendDuration = 1 }).Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Damped_camera_trails_without_turning_and_cuts_after_a_warp()
    {
        var target = Watch(Vector3.Zero).Follow!;
        host.Step();

        target.Position = new(2, 0, 0);
        host.Step(3);
        // Three frames after a move of 2 the damped view has started but not arrived, and it must
        // still look along the offset instead of turning towards the target.
        Assert.InRange(view.Position.X, 0.1f, 1f);
        Assert.InRange(Vector3.Angle(view.Forward, -Offset), 0, 0.1f);

        // A jump of 298 units in one frame counts as a warp, so the view must land exactly on
        // target plus offset without trailing.
        target.Position = new(300, 0, 0);
        host.Step();
        Assert.Equal(target.Position + Offset, view.Position);
    }

    [Fact]
    public void View_blends_to_the_camera_of_highest_priority()
    {
        Watch(Vector3.Zero);
        var far = Watch(new(20, 0, 0));
        host.Step();
        Assert.Equal(Offset, view.Position);

        far.Priority = 1;
        // Half of the one-second blend puts the view midway between X = 0 and X = 20; the further
        // 0.6 s carries it past the end, where the match must be exact.
        host.Run(0.5f);
        Assert.Equal(10, view.Position.X, 0.1f);
        host.Run(0.6f);
        Assert.Equal(20, view.Position.X);
    }

    private static VirtualCamera Watch(Vector3 spot)
    {
        var target = new Entity("Target").Transform;
        target.Position = spot;
        return new Entity("View").Add(
            new VirtualCamera
            {
                Follow = target,
                FollowOffset = Offset,
                Damping = new(0.2f),
            }
        );
    }
}
