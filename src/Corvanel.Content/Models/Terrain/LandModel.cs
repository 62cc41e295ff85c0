/*
 * Turns a coast into coloured faces by cutting each lattice triangle into bands. While a triangle
 * is being cut, its y carries a distance instead of a height: how far seaward in Of, how far from
 * a trail in Worn. Clip and Band blend that value along the edges, and AddBand puts the real
 * height into the finished corner. Of ends by laying Worn over the grass.
 */
namespace Corvanel.Content;

/// <summary>The look of a piece of land: faceted turf with worn trails, its edge, and the beach.</summary>
public static class LandModel
{
    private const float FacetSize = 1.3f;

    public static Shape Of(Coast coast, Biome biome, Trails trails)
    {
        var faces = new List<Face>();
        foreach (var triangle in Lattice.Triangles(coast.Centre, coast.Reach, FacetSize))
        {
            // Until a corner is given its height, its y holds how far seaward it lies.
            var facet = Array.ConvertAll(triangle, point => point.OnGround(coast.Seaward(point)));
            var shade = 1 + Dice.At((triangle[0] + triangle[1] + triangle[2]).OnGround()).Spread(0.016f);
            var grass = biome.GrassAt(triangle[0]);
            // The four bands share their limits, so the strips of a triangle meet without a gap. A
            // band that misses the triangle adds a face with no corners.
            AddBand(-100, 0, point => biome.GrassAt(point.XZ));
            AddBand(0, Coast.TurfEdge, _ => Color.Lerp(grass, biome.Lush, 0.7f).Shade(0.86f));
            // Here point.Y is still the seaward distance, so the sand lightens towards the water:
            // at 0.5 the factor is 0.99.
            AddBand(Coast.TurfEdge, Coast.TideMark, point => biome.Sand.Shade(Scalar.Lerp(0.96f, 1.02f, point.Y)));
            AddBand(Coast.TideMark, Coast.Foot, _ => biome.WetSand);

            void AddBand(float from, float to, Func<Vector3, Color> colorAt) =>
                faces.Add(
                    new([
                        .. Lattice
                            .Band(facet, from, to)
                            .Select(point => new Corner(
                                point with
                                {
                                    Y = Coast.HeightOf(point.Y),
                                },
                                colorAt(point).Shade(shade)
                            )),
                    ])
                );
        }

        return new Shape(faces) + Worn(coast.Grass, biome, trails);
    }

    /// <summary>The trails within an outline, lying just above the grass.</summary>
    public static Shape Worn(Outline within, Biome biome, Trails trails)
    {
        const float Fringe = 0.22f;
        var faces = new List<Face>();

        // Each corner is shared by several triangles.
        var heights = new Dictionary<Vector2, float>();
        // Testing one corner is a rough sieve, with 1.2 of slack for triangles that straddle the
        // outline. The clip below makes the exact cut, 0.08 inside it.
        foreach (
            var triangle in Lattice
                .Triangles(within.Centre, within.Reach, 0.75f)
                .Where(triangle => within.DistanceTo(triangle[0]) < 1.2f)
        )
        {
            var facet = Lattice.Clip(
                Array.ConvertAll(triangle, point => point.OnGround(HeightAt(point))),
                point => within.DistanceTo(point.XZ) + 0.08f
            );
            var earth = biome.Trail.Shade(
                1 + Dice.At((triangle[0] + triangle[1] + triangle[2]).OnGround()).Spread(0.018f)
            );
            AddBand(-100, 0, _ => earth);
            AddBand(0, Fringe, point => Color.Lerp(biome.GrassAt(point.XZ), earth, 0.42f));

            void AddBand(float from, float to, Func<Vector3, Color> colorAt) =>
                faces.Add(
                    new([
                        .. Lattice
                            .Band(facet, from, to)
                            .Select(point => new Corner(point with { Y = 0.012f }, colorAt(point))),
                    ])
                );
        }

        return new(faces);

        // Despite the name, this is the distance to the trails. Keeping it spares another pass
        // over the strokes, and the lookup works because the lattice gives a shared corner exactly
        // the same coordinates each time.
        float HeightAt(Vector2 point) =>
            heights.TryGetValue(point, out var height) ? height : heights[point] = trails.DistanceTo(point);
    }
}
