/*
 * Builds the small meshes that particles are drawn with on first read and keeps them, so later
 * readers share the same object. The solid pieces come from the builders in Solids and end in
 * ToMesh. Flat ones mostly go through Fan or Rings, which place their points with Around and make
 * vertices with Corner. Beam has its own grid builder because it lies level and faces up.
 * Triangles from Fan, Rings and Streak run clockwise with X to the right and Y up, and a new flat
 * shape should match them.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The white meshes that particles are made of, each about one unit across. Flat ones lie in XY and face -Z.</summary>
[Retained]
public static class ParticleShapes
{
    public static Mesh Drop => field ??= Ball(0.5f, 6, 3).Smooth(90f).ToMesh();

    /// <summary>Lit evenly all round, or its shaded side would make it look like a stone.</summary>
    public static Mesh Puff => field ??= Ball(0.5f, 7, 4).LitAs(Vector3.Up).Shaded(0.86f).Glow(0.2f).ToMesh();
    /// <summary>
    /// The second cone is turned upside down, so the two meet base to base and need no bottoms.
    /// </summary>
    public static Mesh Chip =>
        field ??= (Cone(0.55f, 0.5f, 3).NoBottom() + Cone(0.55f, 0.35f, 3).NoBottom().Turn(z: 180f)).ToMesh();
    public static Mesh Splinter => field ??= Box(0.3f, 1.2f, 0.16f).Centred().ToMesh();
    /// <summary>
    /// The side corners sit 0.1 off the plane of the tips, which folds the leaf along its middle.
    /// </summary>
    public static Mesh Leaf =>
        field ??= Polygon(V(0f, -0.6f, 0f), V(-0.3f, 0f, 0.1f), V(0f, 0.6f, 0f), V(0.3f, 0f, 0.1f)).TwoSided().ToMesh();

    public static Mesh Dot => field ??= Rings(8, (0f, 1f), (0.5f, 1f));
    public static Mesh Diamond => field ??= Rings(4, (0f, 1f), (0.5f, 1f));
    public static Mesh Halo => field ??= Rings(12, (0f, 1f), (0.2f, 0.4f), (0.5f, 0f));
    public static Mesh Ring => field ??= Rings(18, (0.41f, 0.25f), (0.5f, 1f));
    public static Mesh SmallRing => field ??= Rings(7, (0.3f, 0f), (0.5f, 1f));
    /// <summary>
    /// Even steps reach 0.5 and odd ones 0.14, so eight steps give four points.
    /// </summary>
    public static Mesh Star => field ??= Fan(8, i => Around(i, 8) * (i % 2 == 0 ? 0.5f : 0.14f));

    /// <summary>A tongue of fire: round below and pointed above.</summary>
    public static Mesh Flame =>
        field ??= Fan(
            8,
            i =>
                Around(i, 8)
                * (
                    i == 0 ? 0.85f
                    : i is 1 or 7 ? 0.36f
                    : 0.4f
                )
        );

    /// <summary>A single thin triangle, for rain.</summary>
    public static Mesh Streak =>
        field ??= new(
            [Corner(new(0f, -0.5f), 0f), Corner(new(-0.5f, 0.5f), 1f), Corner(new(0.5f, 0.5f), 1f)],
            [0, 1, 2]
        );

    /// <summary>A level fan of light one unit long along +Z, fading toward its end and its sides.</summary>
    public static Mesh Beam => field ??= MakeBeam();

    /// <summary>
    /// Step 0 points straight up and the steps go clockwise: step 2 of 8 is (1, 0).
    /// </summary>
    private static Vector2 Around(int step, int steps) =>
        new(MathF.Sin(MathF.Tau * step / steps), MathF.Cos(MathF.Tau * step / steps));

    private static Vertex Corner(Vector2 at, float alpha) =>
        new(new Vector3(at, 0f), -Vector3.UnitZ, Color.White.WithAlpha(alpha));

    /// <summary>
    /// The rim takes the first indices and the middle comes last, at index sides. The remainder
    /// closes the fan: with 8 sides the last triangle is 8, 7, 0.
    /// </summary>
    private static Mesh Fan(int sides, Func<int, Vector2> rim) =>
        new(
            [.. Enumerable.Range(0, sides).Select(i => Corner(rim(i), 1f)), Corner(Vector2.Zero, 1f)],
            [.. Enumerable.Range(0, sides).SelectMany(i => new[] { sides, i, (i + 1) % sides })]
        );

    private static Mesh Rings(int sides, params (float Radius, float Alpha)[] rings)
    {
        List<int> indices = [];
        for (var inner = 0; inner < (rings.Length - 1) * sides; inner++)
        {
            // Wraps round within the same ring: with 8 sides, vertex 15 is followed by 8 and not
            // by 16.
            var next = inner - inner % sides + (inner + 1) % sides;
            indices.AddRange(inner, inner + sides, next + sides);
            // A radius of 0 puts the whole inner ring on one spot, so this second triangle would
            // have no area.
            if (rings[inner / sides].Radius > 0f)
                indices.AddRange(inner, next + sides, next);
        }

        return new(
            [
                .. rings.SelectMany(ring =>
                    Enumerable.Range(0, sides).Select(i => Corner(Around(i, sides) * ring.Radius, ring.Alpha))
                ),
            ],
            [.. indices]
        );
    }

    private static Mesh MakeBeam()
    {
        (float Degrees, float Alpha)[] ribs = [(-23f, 0f), (-17f, 0.7f), (0f, 1f), (17f, 0.7f), (23f, 0f)];
        (float Distance, float Alpha)[] arcs = [(0.02f, 1f), (0.3f, 0.5f), (0.6f, 0.2f), (0.9f, 0f)];
        List<int> indices = [];
        for (var i = 0; i < (arcs.Length - 1) * ribs.Length; i++)
        {
            // The last rib has no neighbour. Without this test vertex 4, at the end of the first
            // arc, would be joined to vertex 5, at the start of the next.
            if ((i + 1) % ribs.Length != 0)
                indices.AddRange(i, i + ribs.Length, i + 1, i + 1, i + ribs.Length, i + ribs.Length + 1);
        }

        return new(
            [
                .. arcs.SelectMany(arc =>
                    ribs.Select(rib => new Vertex(
                        Polar(rib.Degrees, arc.Distance),
                        Vector3.Up,
                        Color.White.WithAlpha(arc.Alpha * rib.Alpha)
                    ))
                ),
            ],
            [.. indices]
        );
    }
}
