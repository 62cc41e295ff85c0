using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>The OpenGL context, what is cached in it, and the tally of the frame being drawn.</summary>
internal sealed class Gpu(GL gl)
{
    private const int TrianglesPerFlush = 6000;

    public GL Gl { get; } = gl;
    public TextureCache Textures { get; } = new(gl);
    public MeshCache Meshes { get; } = new(gl);

    /// <summary>There is no graphics card, so every pixel and triangle costs processor time.</summary>
    public bool IsSoftware { get; } =
        new[] { "llvmpipe", "softpipe", "software", "swiftshader", "basic render" }.Any(name =>
            gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase)
        );

    public bool IsMultisampled { get; init; }

    public int DrawCalls { get; private set; }

    /// <summary>In all passes, shadows included.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = Triangles = 0;
        Textures.Sweep();
        Meshes.Sweep();
    }

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;

        // In software, pixels are only shaded after a flush: handing them over early lets that overlap the vertex work.
        if (IsSoftware && Triangles / TrianglesPerFlush != (Triangles - triangles) / TrianglesPerFlush)
            Gl.Flush();
    }
}
