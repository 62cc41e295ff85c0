using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>
/// Turns one pass's meshes into few draw calls. Large or numerous meshes are instanced; the rest, such as the limbs
/// of characters and particles, are merged into one buffer a frame and take one call per surface.
/// </summary>
internal sealed class DrawQueue(Gpu gpu)
{
    /// <summary>Copies of a mesh with fewer vertices than this in all are not worth a call of their own.</summary>
    private const int InstancingThreshold = 800;

    private readonly List<Item> items = [];
    private readonly List<long> order = [];
    private readonly List<Batch> batches = [];
    private readonly List<Instance> instances = [];
    private readonly List<Vertex> mergedVertices = [];
    private readonly List<int> mergedIndices = [];
    private readonly MeshBuffers merged = new(gpu.Gl);
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    /// <summary>Queues something opaque. Small meshes go first, so that the ground they cover is never shaded.</summary>
    public void Add(Mesh mesh, in Surface surface, in Instance instance)
    {
        var layer =
            surface.Material.Shading == Shading.Sea ? 2
            : surface.Material == Material.Default ? 1
            : 0;
        var size = Math.Min((int)(mesh.Bounds.Size.X / 3f), 3);
        Enqueue(
            new Item(mesh, surface, instance, true),
            layer,
            size << 18 | RuntimeHelpers.GetHashCode(mesh) & 0x3FFFF
        );
    }

    /// <summary>Queues something see-through: by layer (0..7), then by surface, then from far to near.</summary>
    public void AddSorted(Mesh mesh, in Surface surface, in Instance instance, int layer, float distance) =>
        Enqueue(new Item(mesh, surface, instance, false), layer, 0xFFFFF - Math.Min((int)(distance * 1000f), 0xFFFFF));

    /// <summary>Makes <see cref="Batches"/> of what was queued and uploads their data.</summary>
    public void Prepare()
    {
        batches.Clear();
        mergedVertices.Clear();
        mergedIndices.Clear();
        instances.Clear();
        instances.Add(new Instance(Matrix4x4.Identity, Color.White));
        order.Sort();

        var firstUndrawnIndex = 0;
        for (int start = 0, end; start < order.Count; start = end)
        {
            ref readonly var first = ref At(start);
            end = start + 1;
            while (end < order.Count && At(end).Mesh == first.Mesh && At(end).Surface == first.Surface)
                end++;

            if (first.MayBeInstanced && (end - start) * first.Mesh.Vertices.Length >= InstancingThreshold)
                AddInstanced(start, end);
            else
                Merge(start, end);

            var surfaceEnds = end == order.Count || At(end).Surface != first.Surface;
            if (surfaceEnds && mergedIndices.Count > firstUndrawnIndex)
            {
                batches.Add(
                    new Batch(first.Surface, merged, firstUndrawnIndex, mergedIndices.Count - firstUndrawnIndex, 0, 1)
                );
                firstUndrawnIndex = mergedIndices.Count;
            }
        }

        merged.Upload(
            CollectionsMarshal.AsSpan(mergedVertices),
            CollectionsMarshal.AsSpan(mergedIndices),
            BufferUsageARB.StreamDraw
        );
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw
        );
    }

    public void Draw(in Batch batch)
    {
        batch.Buffers.Draw(
            batch.FirstIndex,
            batch.IndexCount,
            instanceBuffer,
            batch.FirstInstance,
            batch.InstanceCount
        );
        gpu.CountDraw(batch.IndexCount / 3 * batch.InstanceCount);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    // A key is 3 bits of layer, 20 of surface, 20 of rank and 20 of item. Hashes that collide only cost a draw call.
    private void Enqueue(in Item item, int layer, int rank)
    {
        order.Add(
            (long)layer << 60
                | (long)(item.Surface.GetHashCode() & 0xFFFFF) << 40
                | (long)rank << 20
                | (uint)items.Count
        );
        items.Add(item);
    }

    private ref readonly Item At(int place) => ref CollectionsMarshal.AsSpan(items)[(int)(order[place] & 0xFFFFF)];

    private void AddInstanced(int start, int end)
    {
        ref readonly var first = ref At(start);
        batches.Add(
            new Batch(
                first.Surface,
                gpu.Meshes.Get(first.Mesh),
                0,
                first.Mesh.Indices.Length,
                instances.Count,
                end - start
            )
        );
        for (var i = start; i < end; i++)
            instances.Add(At(i).Instance);
    }

    private void Merge(int start, int end)
    {
        var mesh = At(start).Mesh;
        for (var place = start; place < end; place++)
        {
            var (model, tint) = At(place).Instance;
            var firstVertex = mergedVertices.Count;
            var indices = Grow(mergedIndices, mesh.Indices.Length);
            for (var i = 0; i < indices.Length; i++)
                indices[i] = mesh.Indices[i] + firstVertex;

            var vertices = Grow(mergedVertices, mesh.Vertices.Length);
            mesh.Vertices.CopyTo(vertices);
            foreach (ref var vertex in vertices)
            {
                vertex.Position = Vector3.Transform(vertex.Position, model);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, model);
                vertex.Color *= tint;
            }
        }
    }

    /// <summary>One draw call.</summary>
    public readonly record struct Batch(
        Surface Surface,
        MeshBuffers Buffers,
        int FirstIndex,
        int IndexCount,
        int FirstInstance,
        int InstanceCount
    );

    private readonly record struct Item(Mesh Mesh, Surface Surface, Instance Instance, bool MayBeInstanced);
}
