/*
 * Draws the quads of the interface in three passes: behind the world, within it and on top of the
 * screen. Each pass has UIDrawList build its quads and hands them to Draw, which gathers their
 * triangles in one list for as long as their settings agree. Flush sends that list off as one draw
 * call. It reads the settings from the batch field, so whatever waits must be flushed before that
 * field or the atlas changes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Corvanel.Engine.Texture;

namespace Corvanel.Desktop;

/// <summary>Draws the interface. Sprites and glyphs share an atlas, so a whole screen is a handful of draw calls.</summary>
internal sealed class CanvasRenderer
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly UIDrawList list = new();
    private readonly SpriteAtlas atlas;
    /// <summary>
    /// Filled by Program on first use, with one shader program for each pairing of place and
    /// source.
    /// </summary>
    private readonly Dictionary<(bool InWorld, Source), ShaderProgram> programs = [];
    private readonly List<Vertex> vertices = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    /// <summary>
    /// The settings of the vertices now waiting. Its default value at the start does no harm, as
    /// Flush returns early while nothing waits.
    /// </summary>
    private Batch batch;

    public CanvasRenderer(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        atlas = new(gl);
        // The vertex array records the buffer that is bound when an attribute is described, so
        // both are bound before the calls to Describe.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    private enum Source
    {
        Plain,
        Atlas,
        Texture,
    }

    /// <summary>Expects the depth range to be set to the far plane, so that it fills only what the world left empty.</summary>
    public void DrawBackground() => Draw(list.Build(CanvasMode.Background), camera: null, depthTested: true);

    public void DrawWorld(Camera camera) =>
        Draw(list.Build(CanvasMode.World, camera.Transform.Position), camera, depthTested: false);

    public void DrawScreen() => Draw(list.Build(CanvasMode.Screen), camera: null, depthTested: false);

    private void Draw(ReadOnlySpan<UIQuad> quads, Camera? camera, bool depthTested)
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        // Lequal lets the background pass where the depth is still at its cleared value of 1; a
        // strict comparison would reject it there.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha: half-transparent white is (0.5, 0.5,
        // 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var viewProjection = camera?.ViewProjection ?? Matrix4x4.Identity;
        // Pixels covered by one unit at a distance of one: at a height of 720 and a field of view
        // of 60 degrees, 360 / tan(30°) is about 624. Without a camera, units count as pixels.
        var focalLength = camera is null ? 1 : Screen.Height / 2f / MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2);
        foreach (ref readonly var quad in quads)
        {
            // Corner A stands for the whole quad. Without a camera the matrix is the identity and
            // W is 1, so nothing is skipped; with one, zero or less means that A is not in front
            // of it.
            var distance = Vector4.Transform(quad.Points.A, viewProjection).W;
            if (distance <= 0)
                continue;

            var source =
                quad.Sprite is not null ? Source.Atlas
                : quad.Texture is not null ? Source.Texture
                : Source.Plain;
            // The sprite is no part of the settings, so quads with different sprites can share a
            // call.
            var wanted = new Batch(
                camera is not null,
                source,
                quad.Texture,
                quad.Clip,
                depthTested || quad.DepthTested
            );
            if (wanted != batch)
                Flush();
            // Set before Locate is called, which may itself flush and then needs the settings of
            // this quad's batch.
            batch = wanted;
            Add(quad, quad.Sprite is null ? new(0, 0, 1, 1) : Locate(quad.Sprite, quad.Scale * focalLength / distance));
        }

        Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Finds the sprite's place in the atlas at the size it will have on screen. When the atlas is
    /// full it is emptied and the sprite tried again, so a sprite has to fit into an empty atlas
    /// for the loop to end.
    /// </summary>
    private Rect Locate(Sprite sprite, float pixelsPerUnit)
    {
        Rect uv;
        while (!atlas.TryPlace(sprite, pixelsPerUnit, out uv))
        {
            // What waits to be drawn still points into the old arrangement.
            Flush();
            atlas.Clear();
        }
        return uv;
    }

    /// <summary>
    /// Splits the quad along the diagonal from A to C. The quad's UV runs within the given
    /// rectangle: with a minimum of 0.25 and a size of 0.5, a UV of 1 lands on 0.75.
    /// </summary>
    private void Add(in UIQuad quad, Rect uv)
    {
        var color = quad.Color.Pack();
        var a = new Vertex(quad.Points.A, uv.Min + uv.Size * quad.UV.A, color);
        var b = new Vertex(quad.Points.B, uv.Min + uv.Size * quad.UV.B, color);
        var c = new Vertex(quad.Points.C, uv.Min + uv.Size * quad.UV.C, color);
        var d = new Vertex(quad.Points.D, uv.Min + uv.Size * quad.UV.D, color);
        vertices.AddRange(a, b, c, a, c, d);
    }

    private void Flush()
    {
        if (vertices.Count == 0)
            return;

        var program = Program();
        program.Use();
        program.Set("uScreen", Screen.Size);
        // Plain quads have no texture either, so they too go out with the atlas bound.
        if (batch.Texture is null)
            atlas.Bind();
        else
            gpu.Textures.Bind(batch.Texture);

        // Both switches are set at each flush, as the batch before may have left them the other
        // way.
        Switch(EnableCap.DepthTest, batch.DepthTested);
        Switch(EnableCap.ScissorTest, batch.Clip is not null);
        if (batch.Clip is { } clip)
            gl.Scissor(
                (int)MathF.Round(clip.X),
                (int)MathF.Round(clip.Y),
                (uint)MathF.Round(clip.Width),
                (uint)MathF.Round(clip.Height)
            );

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Replaces the buffer's whole storage, so draws already issued keep the vertices they were
        // given.
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gpu.CountDraw(vertices.Count / 3);
        vertices.Clear();
    }

    private ShaderProgram Program()
    {
        if (!programs.TryGetValue((batch.InWorld, batch.Source), out var program))
        {
            var source = batch.Source switch
            {
                Source.Plain => "PLAIN",
                Source.Texture => "STRAIGHT_ALPHA",
                _ => "ATLAS",
            };
            program = new(gl, "canvas.vert", "canvas.frag", batch.InWorld ? "IN_WORLD" : "ON_SCREEN", source);
            programs[(batch.InWorld, batch.Source)] = program;
        }
        return program;
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// Works on the vertex array and buffer bound at the time. Bytes are normalised, so a colour
    /// value of 255 reaches the shader as 1.
    /// </summary>
    private unsafe void Describe(uint location, int components, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            components,
            type,
            normalized: type != VertexAttribPointerType.Float,
            (uint)sizeof(Vertex),
            (void*)offset
        );
    }

    /// <summary>
    /// 24 bytes: 12 of position, 8 of UV and 4 of colour. The constructor's offsets of 0, 12 and 20
    /// follow this order and must change with it.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    /// <summary>What the quads of one draw call have in common.</summary>
    private readonly record struct Batch(bool InWorld, Source Source, Texture? Texture, Rect? Clip, bool DepthTested);
}
