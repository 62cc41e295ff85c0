/*
 * Draws one camera's view in passes that share the collected scene. Prepare comes first, since it
 * fills the queues, the lamps and the uniform buffer that the passes read. DrawOpaque then lays
 * down depth, and DrawSeeThrough blends over it, tested against that depth but writing none.
 */
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>Draws the world as a camera sees it.</summary>
internal sealed class WorldRenderer
{
    private readonly GL gl;
    private readonly ShadowMap shadows;
    private readonly SceneCollector scene;
    private readonly SurfaceShaders shaders;
    private readonly uint sceneBuffer;

    public WorldRenderer(Gpu gpu)
    {
        gl = gpu.Gl;
        shadows = new ShadowMap(gpu);
        scene = new SceneCollector(gpu, shadows.Casters);
        shaders = new SurfaceShaders(gpu);
        sceneBuffer = gl.GenBuffer();
    }

    /// <summary>Whether the last <see cref="Prepare"/> found nothing solid to draw.</summary>
    public bool IsEmpty => scene.Opaque.Batches.IsEmpty;

    /// <summary>Collects what is in view, publishes the Scene block and draws the shadow map.</summary>
    public void Prepare(Camera camera)
    {
        scene.Collect(camera);
        scene.Opaque.Prepare();
        scene.SeeThrough.Prepare();
        // Without a sun the light is taken to fall straight down. Aiming comes before the Scene
        // block is filled, because the block is built from the shadow map too.
        shadows.Aim(camera, scene.Sun?.Transform.Forward ?? -Vector3.UnitY);

        // Binding point 0 is where every program's only block looks by default.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBuffer);
        gl.BufferData<SceneValues>(
            BufferTargetARB.UniformBuffer,
            [new SceneValues(camera, scene.Sun, scene.Lamps, shadows, scene.Sight)],
            BufferUsageARB.StreamDraw
        );

        // DrawSeeThrough leaves depth writes off, and GL then ignores even depth clears, so they
        // are turned on again before the shadow map is drawn.
        SetState(seeThrough: false);
        if (!IsEmpty)
            shadows.Draw();
    }

    public void DrawOpaque()
    {
        SetState(seeThrough: false);
        Draw(scene.Opaque);
    }

    public void DrawSeeThrough()
    {
        SetState(seeThrough: true);
        Draw(scene.SeeThrough);
    }

    private void SetState(bool seeThrough)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(!seeThrough);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        if (seeThrough)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
    }

    private void Draw(DrawQueue queue)
    {
        Surface current = default;
        foreach (ref readonly var batch in queue.Batches)
        {
            // Batches of equal surface in a row share one setup: A, A, B calls Use twice if A has
            // no outline.
            if (batch.Surface != current)
                shaders.Use(current = batch.Surface, scene.Lamps.Length);

            queue.Draw(batch);
            if (!batch.Surface.Material.HasOutline)
                continue;

            shaders.UseOutline(batch.Surface);
            // With front faces culled, the far side of the outline's shape is drawn, so the body
            // hides all but its rim.
            gl.CullFace(TriangleFace.Front);
            queue.Draw(batch);
            gl.CullFace(TriangleFace.Back);
            // The outline's program is now in use, so even an equal surface next must call Use
            // again.
            current = default;
        }
    }
}
