namespace Corvanel.Content;

/// <summary>One corner of a <see cref="Face"/>. A zero normal stands for the face's own, which shades it flat.</summary>
public readonly record struct Corner(
    Vector3 Position,
    Color Color,
    Vector3 Normal = default,
    float Glow = 0,
    float Sway = 0
);

/// <summary>A convex polygon whose corners run clockwise when it is seen from outside.</summary>
public readonly struct Face(Corner[] corners)
{
    public Corner[] Corners { get; } = corners;

    public Color Color => Corners[0].Color;

    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal
    {
        get
        {
            var (sum, first) = (Vector3.Zero, Corners[0].Position);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum.LengthSquared() > 1e-18f ? Vector3.Normalize(sum) : Vector3.Zero;
        }
    }

    /// <summary>A white face through the points; neighbours that coincide count once, so a pinched quad is a triangle.</summary>
    public static Face Through(params ReadOnlySpan<Vector3> points)
    {
        var corners = new List<Corner>(points.Length);
        for (var i = 0; i < points.Length; i++)
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-12f)
                corners.Add(new(points[i], Color.White));
        return new([.. corners]);
    }

    public Face Map(Func<Corner, Corner> change) => new(Array.ConvertAll(Corners, change.Invoke));

    public Face Flipped() => new([.. Enumerable.Reverse(Corners).Select(c => c with { Normal = -c.Normal })]);
}
