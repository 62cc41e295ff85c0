using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>The order in which a frame is drawn.</summary>
internal sealed class FrameRenderer(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly WorldRenderer world = new(gpu);
    private readonly CanvasRenderer canvases = new(gpu);
    private readonly EdgeSmoother? smoother = gpu.IsMultisampled ? null : new EdgeSmoother(gpu);

    public void Draw()
    {
        gpu.BeginFrame();
        var camera = Camera.Main;
        if (camera is not null)
            world.Prepare(camera);

        Clear(camera?.Background ?? Color.Black);
        if (camera is not null)
            world.DrawOpaque();

        // The background comes after the solid world, at the far plane, so that only the visible sky is painted.
        gl.DepthRange(1.0, 1.0);
        canvases.DrawBackground();
        gl.DepthRange(0.0, 1.0);

        if (camera is not null)
        {
            if (!world.IsEmpty)
                smoother?.Apply(Screen.Width, Screen.Height);

            world.DrawSeeThrough();
            canvases.DrawWorld(camera);
        }

        canvases.DrawScreen();
    }

    private void Clear(Color color)
    {
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
