/*
 * Lays a grid of water in chunks and fits it to the land that is currently enabled. Shorelines
 * call SetShore as they come and go, which only sets a flag. The next late update then measures
 * all chunks again, so many changes in one frame cost a single pass.
 */
namespace Corvanel.Content;

/// <summary>The water around an island. Its foam and shallows follow whichever land is above water.</summary>
public sealed class Sea : Component
{
    private const float NearSpacing = 1.5f;
    private const float FarSpacing = 4f;
    private const float Horizon = 52f;
    private const float Deep = 12f;
    private const int ChunkCells = 10;

    private readonly List<Shoreline> shores = [];
    private readonly List<(Mesh Mesh, int Columns)> chunks = [];
    /// <summary>
    /// Starts true because the chunks are created without indices, and the first pass of Sound
    /// gives them their triangles.
    /// </summary>
    private bool hasChanged = true;

    /// <summary>Where there is, or will be, land.</summary>
    public required Rect Waters { get; init; }
    public required Material Material { get; init; }

    public void SetShore(Shoreline shore, bool isAboveWater)
    {
        // Removing first keeps a shore from being listed twice if it is reported again.
        shores.Remove(shore);
        if (isAboveWater)
            shores.Add(shore);
        hasChanged = true;
    }

    protected override void OnCreate()
    {
        // One set of lines for all chunks, so that no cracks open where the world bends.
        var (across, along) = (Lines(Waters.Min.X, Waters.Max.X), Lines(Waters.Min.Y, Waters.Max.Y));
        for (var row = 0; row < along.Length - 1; row += ChunkCells)
        for (var column = 0; column < across.Length - 1; column += ChunkCells)
        {
            // Neighbouring chunks share their border line, hence the extra one: 25 lines give
            // chunks of 11, 11 and 5 columns.
            var xs = across.Skip(column).Take(ChunkCells + 1).ToArray();
            var vertices = along
                .Skip(row)
                .Take(ChunkCells + 1)
                .SelectMany(z => xs.Select(x => new Vertex(new(x, Levels.Sea, z), Vector3.Up, Color.White)));
            chunks.Add((new Mesh([.. vertices], []), xs.Length));
            Entity
                .Child("Water")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = chunks[^1].Mesh,
                        Material = Material,
                        CastsShadows = false,
                    }
                );
        }
    }

    protected override void OnLateUpdate()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        foreach (var (mesh, columns) in chunks)
            Sound(mesh, columns);
    }

    private static float[] Lines(float from, float to)
    {
        // From 0 to 10, lines run from -52 in steps of 4 to 0, in steps of 1.5 to 10.5, then in
        // steps of 4 to 62.5. Horizon is a multiple of FarSpacing, so the fine part begins right
        // at the near edge.
        List<float> lines = [from - Horizon];
        while (lines[^1] < to + Horizon)
            lines.Add(lines[^1] + (lines[^1] >= from && lines[^1] < to ? NearSpacing : FarSpacing));
        return [.. lines];
    }

    /// <summary>Measures each corner's distance to land, and leaves out the cells that land hides.</summary>
    private void Sound(Mesh mesh, int columns)
    {
        var vertices = mesh.Vertices;
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv = new(Offshore(vertex.Position.XZ), 0);

        var indices = new List<int>();
        for (var near = 0; near < vertices.Length - columns; near++)
        {
            var far = near + columns;
            // Skips the last column, whose next index starts another row. With 11 columns, corner
            // 0 gives the triangles 0, 11, 12 and 0, 12, 1.
            if (near % columns < columns - 1 && (IsWet(near) || IsWet(near + 1) || IsWet(far) || IsWet(far + 1)))
                indices.AddRange([near, far, far + 1, near, far + 1, near + 1]);
        }

        mesh.Set(vertices, [.. indices]);

        // A cell goes only when all four corners are at least 1.5 inland, so water still runs
        // under the land's edge.
        bool IsWet(int corner) => vertices[corner].Uv.X > -1.5f;
    }

    private float Offshore(Vector2 point)
    {
        var nearest = Deep;
        foreach (var shore in shores)
        {
            // The circle of Reach bounds how near a shore can be, which spares the costlier call:
            // 30 away with a reach of 10 is at least 20, beyond Deep.
            if (Vector2.Distance(point, shore.Centre) - shore.Reach < nearest)
                nearest = MathF.Min(nearest, shore.Offshore(point));
        }

        return nearest;
    }
}
