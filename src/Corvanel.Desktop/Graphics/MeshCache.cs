/*
 * Tells GpuCache how to make, fill and delete the MeshBuffers of a Mesh, while Get passes the
 * mesh's Version along with it to Fetch.
 */
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>The engine's meshes on the graphics card.</summary>
internal sealed class MeshCache(GL gl) : GpuCache<Mesh, MeshBuffers>
{
    public MeshBuffers Get(Mesh mesh) => Fetch(mesh, mesh.Version);

    protected override MeshBuffers Create() => new(gl);

    protected override void Upload(Mesh mesh, MeshBuffers buffers) =>
        buffers.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    protected override void Delete(MeshBuffers buffers) => buffers.Delete();
}
