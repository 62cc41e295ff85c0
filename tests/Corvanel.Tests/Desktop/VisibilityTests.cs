/*
 * Checks that culling judges things where the curved world draws them and not where they lie on
 * the flat, using one fixed camera and boxes at chosen distances.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class VisibilityTests
{
    [Theory]
    [InlineData("at the player's feet", 0f, 0f, 1f, true)]
    [InlineData("far to the side", 30f, 0f, 1f, false)]
    [InlineData("behind the camera", 0f, -20f, 1f, false)]
    [InlineData("above the flat view, but bent into it", 0f, 19f, 1f, true)]
    [InlineData("sunk behind the horizon", 0f, 38f, 1f, false)]
    [InlineData("tall enough to show over the horizon", 0f, 38f, 9f, true)]
    public void Culling_follows_the_bend_of_the_world(string where, float x, float z, float height, bool seen)
    {
        using var host = new HeadlessHost();
        var camera = new Entity("Camera").Add(new Camera());
        camera.Transform.SetPositionAndRotation(new Vector3(0f, 10f, -10f), Quaternion.Euler(43f, 0f, 0f));
        // The bend is set before Visibility is built, so it is in place whenever the values are
        // read.
        ShaderGlobals.SetFloat(ShaderIds.CurveForwardOffset, 6f);
        ShaderGlobals.SetFloat(ShaderIds.CurveForwardPower, 18f);

        // Takes a centre and half sizes: a height of 9 gives a centre at 4.5 and reaches from 0 to
        // 9, enough to clear the horizon that hides a height of 1 at the same distance.
        Assert.True(
            seen == new Visibility(camera).Sees(new Vector3(x, height / 2f, z), new Vector3(0.5f, height / 2f, 0.5f)),
            where
        );
    }
}
