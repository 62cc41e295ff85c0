using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>Softens stair-stepped edges in what has been drawn so far, where multisampling would cost too much.</summary>
internal sealed class EdgeSmoother(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu.Gl, "smooth.vert", "smooth.frag");
    private readonly uint copy = gpu.Gl.GenTexture();
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void Apply(int width, int height)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        TextureCache.SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        gl.CopyTexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb8, 0, 0, (uint)width, (uint)height, 0);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
