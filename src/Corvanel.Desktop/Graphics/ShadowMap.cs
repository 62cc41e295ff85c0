/*
 * Renders the depth of the shadow casters, seen along the sun's direction, into a square texture
 * with a texture unit of its own. Aim works out the matrix and texel size for a frame, Casters is
 * filled from outside, and Draw writes the depths. SceneValues copies WorldToShadow and TexelSize,
 * so Aim must run before one is built.
 */
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>The depth of the world around the camera's focus as the sun sees it.</summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;

    /// <summary>How far above and below the focus things cast and take shadows, in radii.</summary>
    private const float DepthReach = 2.5f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;
    private readonly uint size;

    public unsafe ShadowMap(Gpu gpu)
    {
        gl = gpu.Gl;
        size = gpu.IsSoftware ? 1280u : 2048u;
        program = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        Casters = new DrawQueue(gpu);

        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            size,
            size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        TextureCache.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling compares a given depth with the stored one instead of returning it, as a shadow
        // sampler in GLSL needs.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public DrawQueue Casters { get; }

    /// <summary>World space to the map's 0..1 cube.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    public void Aim(Camera camera, Vector3 sunDirection)
    {
        var radius = camera.ShadowRadius;
        var heading = WorldCurve.SeenBy(camera).Forward;
        // The focus lies ahead of the camera, so that less of the map is spent on what is behind
        // it.
        var focus =
            camera.Transform.Position
            + (camera.Transform.Forward * 0.7f + new Vector3(heading.X, 0f, heading.Y) * 0.25f) * radius;
        // The view turns about the world's origin, so the grid of texels below stays put as the
        // camera moves. A nearly vertical sun takes Z as up, since Y would be almost parallel to
        // it.
        var view = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            sunDirection,
            MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );

        // Moving by whole texels keeps the shadows' edges from crawling.
        TexelSize = 2f * radius / size;
        var centre = Vector3.Round(Vector3.Transform(focus, view) / TexelSize) * TexelSize;
        // A point one radius off the centre lands on 0 or 1 sideways; in depth that takes 2.5
        // radii.
        WorldToShadow =
            view
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1f, 1f, 1f / DepthReach) / (2f * radius))
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    public void Draw()
    {
        Casters.Prepare();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        // The clear comes before the scissor test is on, which would keep it from the rim.
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that everything beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(2, 2, size - 4, size - 4);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // The offset pushes stored depths away from the sun, so that a lit surface is less prone
        // to shadow itself.
        gl.PolygonOffset(1.2f, 2f);
        program.Use();
        foreach (ref readonly var batch in Casters.Batches)
            Casters.Draw(batch);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        // The viewport keeps the map's size, so the next pass has to set its own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
