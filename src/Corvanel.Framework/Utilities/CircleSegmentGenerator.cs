namespace Corvanel;

/// <summary>Makes a flat ring for the mesh renderer on the same entity.</summary>
public sealed class CircleSegmentGenerator : Component
{
    public int Segments { get; init; } = 32;
    public float TextureRepeatPerUnit { get; init; } = 1;

    /// <summary>Allocates a new mesh: call it only when a radius has changed.</summary>
    public void GenerateSegment(float innerRadius, float outerRadius)
    {
        // The last pair repeats the first, so that the texture runs around without wrapping.
        var vertices = new Vertex[2 * Segments + 2];
        for (var i = 0; i <= Segments; i++)
        {
            var angle = MathF.Tau * i / Segments;
            var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var u = outerRadius * angle * TextureRepeatPerUnit;
            vertices[2 * i] = new(direction * outerRadius, Vector3.Up, Color.White) { Uv = new(u, 1) };
            vertices[2 * i + 1] = new(direction * innerRadius, Vector3.Up, Color.White) { Uv = new(u, 0) };
        }

        // Wound to face up, where the camera is.
        var indices = new List<int>(6 * Segments);
        for (var outer = 0; outer < 2 * Segments; outer += 2)
            indices.AddRange(outer, outer + 1, outer + 2, outer + 2, outer + 1, outer + 3);

        Require<MeshRenderer>().Mesh = new Mesh(vertices, [.. indices]);
    }
}
