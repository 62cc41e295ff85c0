namespace Corvanel.Content;

// Shapes drawn as an outline.
public static partial class Solids
{
    /// <summary>A flat patch, convex or not, seen from the side on which its points run clockwise.</summary>
    public static Shape Polygon(params Vector3[] points)
    {
        var whole = Face.Through(points);
        var left = whole.Corners.Select(corner => corner.Position).ToList();
        if (left.Count < 3)
            return Shape.Empty;

        var normal = whole.Normal;
        var faces = new List<Face>();
        while (Enumerable.Range(0, left.Count).Any(i => Turning(Point(i - 1), Point(i), Point(i + 1)) < -1e-8f))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(points));
            faces.Add(Face.Through(Point(ear - 1), Point(ear), Point(ear + 1)));
            left.RemoveAt(ear);
        }
        return new([.. faces, Face.Through([.. left])]);

        Vector3 Point(int i) => left[(i + left.Count) % left.Count];
        float Turning(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
        bool IsEar(int i)
        {
            var (a, b, c) = (Point(i - 1), Point(i), Point(i + 1));
            return Turning(a, b, c) > 0
                && !left.Any(p =>
                    p != a
                    && p != b
                    && p != c
                    && Turning(a, b, p) >= 0
                    && Turning(b, c, p) >= 0
                    && Turning(c, a, p) >= 0
                );
        }
    }

    /// <summary>A floor plan raised to a height. The outline may run either way round.</summary>
    public static Shape Slab(float height, params (float X, float Z)[] outline) => Slab(height, 0, outline);

    public static Shape Slab(float height, float bevel, params (float X, float Z)[] outline)
    {
        var points = outline.Select(point => V(point.X, 0, point.Z)).ToArray();
        if (Face.Through(points).Normal.Y < 0)
            Array.Reverse(points);

        return Loft([Ring(0, bevel), Ring(bevel, 0), Ring(height - bevel, 0), Ring(height, bevel)]);

        Vector3[] Ring(float y, float inset) =>
            [.. points.Select((point, i) => point + Inward(i) * inset + V(0, y, 0))];
        Vector3 Inward(int i)
        {
            var before = Vector3
                .Cross(Vector3.UnitY, points[i] - points[(i + points.Length - 1) % points.Length])
                .Normalized;
            var after = Vector3.Cross(Vector3.UnitY, points[(i + 1) % points.Length] - points[i]).Normalized;
            return (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.5f);
        }
    }

    /// <summary>An upright outline given a thickness, half in front and half behind: a blade, a gable, a sign.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Extrude(depth, 0, outline);

    public static Shape Extrude(float depth, float bevel, params (float X, float Y)[] outline) =>
        Slab(depth, bevel, outline).At(y: -depth / 2).Turn(x: -90);

    /// <summary>The outline of a star or a saw blade, with one point at the top.</summary>
    public static (float, float)[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(180f * i / points, i % 2 == 0 ? outer : inner))
                .Select(p => (p.X, p.Z)),
        ];

    /// <summary>A two-sided leaf that grows forward from the origin, creased along its rib, with its tip hanging by the droop.</summary>
    public static Shape Leaf(float length, float width, float droop = 0, int segments = 2, float crease = 0.25f)
    {
        return Many(segments, i => Polygon(Rib(i), Rib(i + 1), Edge(i + 1)) + Polygon(Rib(i), Edge(i + 1), Edge(i)))
            .MirrorX()
            .TwoSided();

        Vector3 Rib(int i) => V(0, -droop * i * i / (segments * segments), length * i / segments);
        Vector3 Edge(int i) => Rib(i) + V(1, -crease, 0) * (width / 2 * MathF.Sin(MathF.PI * i / segments));
    }
}
