/*
 * Checks the conversion between local and world poses and the rotation helpers, including inputs
 * with no unique answer. World values are compared after each change to a parent, and AssertNear
 * allows an error of 0.01. A NaN also fails there, because its distance is never less than the
 * limit.
 */
namespace Corvanel.Tests;

public sealed class TransformTests
{
    [Fact]
    public void World_poses_follow_the_parent_and_survive_reparenting()
    {
        using var host = new HeadlessHost();
        // A quarter turn about Y points forward along +X, so a child one unit ahead sits at 10 + 1
        // = 11. Doubling the parent's scale stretches that unit to two, giving 12.
        var parent = new Entity("parent").Child("turned", at: new(10, 0, 0), turn: new(0, 90, 0)).Transform;
        var child = parent.Entity.Child("child", at: Vector3.Forward).Transform;
        AssertNear(new(11, 0, 0), child.Position);

        parent.LocalScale = new Vector3(2);
        AssertNear(new(12, 0, 0), child.Position);

        // Unparenting has to keep the world pose, so the former world position and scale become
        // the local ones.
        child.SetParent(null);
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(Vector3.Right, child.Forward);
    }

    /// <summary>
    /// With X at 90, yaw and roll turn about the same axis and cannot be told apart, so that case
    /// gives roll as 0.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(350, 0, 0)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_come_back_as_they_were_given(float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Degenerate_directions_and_scales_never_give_NaN()
    {
        using var host = new HeadlessHost();
        var transform = new Entity("parent").Child("child", turn: new(0, 90, 0)).Transform;

        // A zero direction has no heading, so the transform must keep the one it had. Straight
        // down is parallel to the up axis, and exactly opposite directions leave the turning axis
        // open.
        transform.LookAlong(Vector3.Zero);
        AssertNear(Vector3.Right, transform.Forward);
        transform.LookAlong(Vector3.Down);
        AssertNear(Vector3.Down, transform.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);

        // A parent scaled to zero cannot be inverted. The child's world position collapses onto
        // the parent's at the origin, whatever is assigned.
        transform.Parent!.LocalScale = Vector3.Zero;
        transform.Position = Vector3.One;
        AssertNear(Vector3.Zero, transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
