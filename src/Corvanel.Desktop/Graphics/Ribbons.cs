/*
 * Builds strips of quads for lines and single quads for sprites, in meshes kept in a pool. Both Of
 * methods get a mesh from Take and overwrite its vertices in place. Reset makes the whole pool
 * free again, so a mesh handed out earlier must not be needed after it; SceneCollector calls it at
 * the start of a collection.
 */
namespace Corvanel.Desktop;

/// <summary>Makes the meshes of lines and sprites, reusing them from frame to frame.</summary>
internal sealed class Ribbons
{
    /// <summary>Each stretch of a line is cut into pieces, so that a long one follows the bend of the world.</summary>
    private const int PiecesInShortLines = 24;

    private readonly List<Mesh> meshes = [];
    private int used;

    public void Reset() => used = 0;

    /// <summary>In world space.</summary>
    public Mesh Of(LineRenderer line, Vector3 eye)
    {
        var points = line.Positions;
        var toWorld = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        // Three points make 2 stretches of 12 cuts, 24 pieces in all, while 30 points make 29
        // stretches of one cut. A single point would divide by zero, so the line needs two or
        // more.
        var cuts = Math.Max(PiecesInShortLines / (points.Length - 1), 1);
        var pieces = (points.Length - 1) * cuts;
        var mesh = Take(pieces);

        Span<Vector3> path = pieces < 256 ? stackalloc Vector3[pieces + 1] : new Vector3[pieces + 1];
        for (var i = 0; i <= pieces; i++)
            path[i] = Vector3.Transform(
                Vector3.Lerp(
                    points[i / cuts],
                    points[Math.Min(i / cuts + 1, points.Length - 1)],
                    i % cuts / (float)cuts
                ),
                toWorld
            );

        var length = 0f;
        for (var i = 0; i <= pieces; i++)
        {
            // The direction runs from the point before to the point after, which smooths the
            // corners; at either end the point itself replaces the missing neighbour.
            var previous = path[Math.Max(i - 1, 0)];
            var facing = line.LiesFlat ? Vector3.UnitY : eye - path[i];
            var side =
                Vector3.Cross(path[Math.Min(i + 1, pieces)] - previous, facing).Normalized
                * (line.WidthMultiplier / 2f);
            length += Vector3.Distance(previous, path[i]);
            var u = line.TilesTexture ? length : i / (float)pieces;
            mesh.Vertices[2 * i] = new Vertex(path[i] - side, Vector3.UnitY, Color.White) { Uv = new Vector2(u, 0f) };
            mesh.Vertices[2 * i + 1] = new Vertex(path[i] + side, Vector3.UnitY, Color.White)
            {
                Uv = new Vector2(u, 1f),
            };
        }

        return mesh;
    }

    /// <summary>In the renderer's local space.</summary>
    public Mesh Of(SpriteRenderer sprite)
    {
        var mesh = Take(1);
        for (var i = 0; i < 4; i++)
        {
            var uv = new Vector2(i / 2, i % 2);
            mesh.Vertices[i] = new Vertex(
                new Vector3((uv - new Vector2(0.5f)) * sprite.Size, 0f),
                -Vector3.UnitZ,
                Color.White
            )
            {
                Uv = uv,
            };
        }

        return mesh;
    }

    private Mesh Take(int quads)
    {
        if (used == meshes.Count)
            meshes.Add(new Mesh([], []));

        var mesh = meshes[used++];
        // A mesh of the right size keeps its indices, since they depend on the number of quads
        // alone.
        if (mesh.TriangleCount == 2 * quads)
            return mesh;

        // Neighbouring quads share two vertices: the first uses 0 to 3, the second 2 to 5.
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        var indices = new int[6 * quads];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 2 + corners[i % 6];

        mesh.Set(new Vertex[2 * quads + 2], indices);
        return mesh;
    }
}
