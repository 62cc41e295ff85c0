namespace Corvanel.Content;

/// <summary>Where an island's grass is worn down to bare earth.</summary>
public sealed class Trails
{
    private readonly List<(Vector2 From, Vector2 To, float Radius)> strokes = [];

    /// <summary>A path that bends smoothly by way of the points.</summary>
    public void Path(params Vector2[] points)
    {
        for (var pass = 0; pass < 2; pass++)
            points =
            [
                points[0],
                .. points
                    .Zip(points.Skip(1))
                    .SelectMany(leg =>
                        new[] { Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f) }
                    ),
                points[^1],
            ];
        strokes.AddRange(points.Zip(points.Skip(1), (from, to) => (from, to, 0.66f)));
    }

    public void Patch(Vector2 centre, float radius) => strokes.Add((centre, centre, radius));

    /// <summary>From the ragged edge of the bare earth; negative on it.</summary>
    public float DistanceTo(Vector2 point, bool pathsOnly = false)
    {
        // A stroke whose bounding circle lies clearly farther than the nearest so far cannot be nearer, so the exact
        // distance to it is not worth working out.
        const float Margin = 0.01f;
        var nearest = 100f;
        foreach (var (from, to, radius) in strokes)
        {
            var (middle, reach) = ((from + to) / 2, Vector2.Distance(from, to) / 2 + radius);
            if ((pathsOnly && from == to) || Vector2.Distance(point, middle) - reach > nearest + Margin)
                continue;
            nearest = MathF.Min(nearest, Vector2.Distance(point, Footprint.NearestOnSegment(point, from, to)) - radius);
        }

        return nearest + 0.36f * (Noise.At(point, 1.3f, seed: 6) - 0.5f);
    }
}
