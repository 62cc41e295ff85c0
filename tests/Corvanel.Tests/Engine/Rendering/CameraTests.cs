/*
 * Projects one world point through a turned camera and checks that the way back, the ray through
 * the pixel and the view-projection matrix used for drawing all agree with it.
 */
namespace Corvanel.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Screen_points_rays_and_the_drawn_picture_agree()
    {
        using var host = new HeadlessHost();
        var camera = new Entity("Camera").Add(new Camera());
        camera.Transform.SetPositionAndRotation(new Vector3(3f, 10f, -10f), Quaternion.Euler(45f, 20f, 0f));
        var point = new Vector3(9f, 1f, 4f);

        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));
        var clip = Vector4.Transform(new Vector4(point, 1f), camera.ViewProjection);

        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)) < 1e-3f);
        Assert.True(Vector3.Distance(ray.Direction, (point - camera.Transform.Position).Normalized) < 1e-4f);
        // Dividing by W gives -1 to 1, which maps to 0 to the screen's size; Y is not flipped, so
        // it counts up from the bottom.
        Assert.Equal(pixel.X, (clip.X / clip.W + 1f) / 2f * Screen.Width, 0.05f);
        Assert.Equal(pixel.Y, (clip.Y / clip.W + 1f) / 2f * Screen.Height, 0.05f);
    }
}
