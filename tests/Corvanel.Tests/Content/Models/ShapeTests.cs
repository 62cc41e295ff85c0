/*
 * Checks that solids are watertight and face outwards by comparing the volume their triangles
 * enclose with a known one. ClosedShapes pairs each shape with its volume, and the theory turns it
 * into a mesh and sums over its triangles.
 */
using Corvanel.Content;
using static Corvanel.Content.Solids;

namespace Corvanel.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// A 2 by 2 square without one unit corner: area 3, so a slab 1 thick has volume 3.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    public static TheoryData<string, Shape, float> ClosedShapes =>
        new()
        {
            { "box", Box(1, 2, 3), 6 },
            { "bevelled box", Box(2, 2, 2, bevel: 0.05f), 8 },
            { "mirrored box", Box(1, 2, 3).Scale(x: -1), 6 },
            { "tipped beam", Beam(V(0, 0, 0), V(3, 4, 0), 1), 5 },
            { "cone", Cone(1, 3, sides: 40), MathF.PI },
            { "tube", Tube(40, (V(0, 0, 0), 1), (V(1, 0, 0), 1), (V(2, 0, 0), 1)), MathF.Tau },
            { "blob", Blob(1, roughness: 0, detail: 8), 4.19f },
            { "torus", Torus(2, 0.5f, 40, 30), 9.87f },
            { "concave slab", Slab(1, Ell), 3 },
            { "concave outline drawn the other way", Extrude(1, [.. Enumerable.Reverse(Ell)]), 3 },
        };

    // A missing face, or one that is wound the wrong way, changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Solids_are_closed_and_lit_from_outside(string name, Shape shape, float volume)
    {
        // Moved off the origin, because a face in a plane through the origin adds nothing to the
        // sum and could go missing unnoticed.
        var mesh = shape.At(3, 4, 5).ToMesh();
        var enclosed = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            // The signed volume of the tetrahedron from the origin to this triangle; on a closed
            // mesh the parts outside the solid cancel out.
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(triangle[0].Normal, Vector3.Cross(b - a, c - a).Normalized) > 0.99f, name);
        }
        // Flat facets and bevels cut a little off the ideal volume, so there is more room below
        // than above: a box of 6 may measure 5.82 to 6.06.
        Assert.InRange(enclosed, volume * 0.97f, volume * 1.01f);
    }
}
