using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>Softens stair-stepped edges in what has been drawn so far, where multisampling would cost too much.</summary>
internal sealed class EdgeSmoother(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu.Gl, "smooth.vert", "smooth.frag");
    private readonly uint copy = gpu.Gl.GenTexture();
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private (int Width, int Height) size;

    public void Apply(int width, int height)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);

        // The copy's storage is made again only when the window's size changes: making it is dear without a graphics card.
        if (size != (width, height))
        {
            size = (width, height);
            TextureCache.SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
            gl.CopyTexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb8, 0, 0, (uint)width, (uint)height, 0);
        }
        else
            gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
