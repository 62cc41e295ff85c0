using System.Runtime.CompilerServices;

namespace Corvanel.Desktop;

/// <summary>Cuts a wide, detailed mesh such as a tile of land into patches, so that those out of view can be left out.</summary>
internal sealed class MeshPatches
{
    private const float PatchSize = 7f;
    private const int FewestTriangles = 1000;

    private readonly ConditionalWeakTable<Mesh, Cut> cuts = [];

    public static bool IsWorthCutting(Mesh mesh) =>
        mesh.TriangleCount >= FewestTriangles && mesh.Bounds.Size.X > 1.5f * PatchSize;

    public Mesh[] Of(Mesh mesh)
    {
        if (!cuts.TryGetValue(mesh, out var cut) || cut.Version != mesh.Version)
            cuts.AddOrUpdate(mesh, cut = new Cut(mesh.Version, Split(mesh)));

        return cut.Patches;
    }

    // The highest triangles go first: the ground under a path or a flower is then never shaded.
    private static Mesh[] Split(Mesh mesh)
    {
        var corner = mesh.Bounds.Min.XZ;
        var cell = mesh.Bounds.Size.XZ / Vector2.Max(Vector2.Round(mesh.Bounds.Size.XZ / PatchSize), Vector2.One);
        return
        [
            .. mesh
                .Indices.Chunk(3)
                .Select(triangle =>
                    (Corners: triangle, Middle: (At(triangle[0]) + At(triangle[1]) + At(triangle[2])) / 3f)
                )
                .OrderByDescending(triangle => triangle.Middle.Y)
                .GroupBy(
                    triangle => Vector2.Truncate((triangle.Middle.XZ - corner) / cell),
                    triangle => triangle.Corners
                )
                .Select(patch => Extract(mesh, [.. patch.SelectMany(corners => corners)])),
        ];

        Vector3 At(int index) => mesh.Vertices[index].Position;
    }

    private static Mesh Extract(Mesh mesh, int[] indices)
    {
        var used = indices.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        return new Mesh(
            Array.ConvertAll(used, index => mesh.Vertices[index]),
            Array.ConvertAll(indices, index => renumbered[index])
        );
    }

    private sealed record Cut(int Version, Mesh[] Patches);
}
