namespace Corvanel.Engine;

/// <summary>Coloured triangles. A triangle a, b, c faces along Cross(b - a, c - a): clockwise seen from its front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices) => Set(vertices, indices);

    public Vertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Grows with each change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public void Set(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Apply();
    }

    /// <summary>Publishes changes made to <see cref="Vertices"/> in place.</summary>
    public void Apply()
    {
        var min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.FromMinMax(min, max);
        Version++;
    }
}
