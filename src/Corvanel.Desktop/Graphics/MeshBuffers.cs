/*
 * Keeps a mesh's vertices and indices in two OpenGL buffers and records in a vertex array how a
 * shader reads them. The constructor fixes the per-vertex layout, Upload replaces the contents,
 * and Draw points the per-instance attributes at a buffer the caller owns. The GL context must be
 * current for these calls, and Delete ends the object's use.
 */
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>Vertices and indices on the graphics card, laid out as model.glsl reads them.</summary>
internal sealed unsafe class MeshBuffers
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public MeshBuffers(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The counts of floats give byte offsets 0, 12, 24 and 40 for attributes 0 to 3, so they
        // must match the order of the fields in Vertex.
        ReadOnlySpan<int> floats = [3, 3, 4, 4];
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i,
                floats[i],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                (void*)offset
            );
        }

        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 moves these attributes on once per instance instead of once per
            // vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer's binding belongs to the vertex array, so only the array buffer has to
        // be bound again.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws a range of the indices once for each of a range of the instances in a buffer.</summary>
    public void Draw(int firstIndex, int indexCount, uint instanceBuffer, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // The range starts through the byte offset: with 80-byte instances, instance 3 and i =
            // 2 give 3 * 80 + 2 * 16 = 272.
            var offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Instance),
                (void*)offset
            );
        }

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instanceCount
        );
    }

    public void Delete()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
