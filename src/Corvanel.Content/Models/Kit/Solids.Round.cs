namespace Corvanel.Content;

// Turned and swept shapes.
public static partial class Solids
{
    /// <summary>
    /// Spins a profile about the vertical axis. The profile runs up the outside, and may go on down the inside of a
    /// bowl; start or end it at radius 0 to close that end. One flat side faces forward.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(point => Circle(sides, point.Radius, point.Y))], capped: false);

    public static Shape Cylinder(float radius, float height, int sides = 8, float? top = null, float bevel = 0)
    {
        var end = top ?? radius;
        return Loft([
            Circle(sides, radius - bevel, 0),
            Circle(sides, radius, bevel),
            Circle(sides, end, height - bevel),
            Circle(sides, end - bevel, height),
        ]);
    }

    public static Shape Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, top: 0);

    /// <summary>A round pole from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, endRadius).Towards(to - from).At(from);

    /// <summary>A bent pole through the points: a branch, a horn, a rope.</summary>
    public static Shape Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new List<Vector3[]>();
        var side = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var along = (
                (path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized
                + (point - path[Math.Max(i - 1, 0)].Point).Normalized
            ).Normalized;
            if (i == 0)
                side = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;

            // Carrying the side along from ring to ring keeps the tube from twisting.
            side = (side - along * Vector3.Dot(side, along)).Normalized;
            var (right, forward) = (side, Vector3.Cross(side, along));
            rings.Add([.. Circle(sides, radius, 0).Select(p => point + right * p.X + forward * p.Z)]);
        }
        return Loft(rings);
    }

    public static Shape Ball(float radius, int sides = 8, int rings = 5) => Arc(radius, sides, rings, from: -90);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int sides = 8, int rings = 3) => Arc(radius, sides, rings, from: 0);

    /// <summary>A ring lying flat; the thickness is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 10, int section = 5) =>
        Lathe(
            sides,
            [
                .. Enumerable
                    .Range(0, section + 1)
                    .Select(i => Polar(360f * (i % section) / section, thickness))
                    .Select(p => (radius + p.Z, p.X)),
            ]
        );

    /// <summary>A flat round patch that faces up; with a hole, a flat ring.</summary>
    public static Shape Disc(float radius, int sides = 12, float hole = 0) =>
        hole > 0 ? Lathe(sides, (radius, 0), (hole, 0)) : Polygon(Circle(sides, radius, 0));

    /// <summary>A lumpy, faceted ball for rocks and foliage: 20 triangles at detail 1, 80 at detail 2, 180 at detail 3.</summary>
    public static Shape Blob(float radius, int seed = 0, float roughness = 0.12f, int detail = 2)
    {
        const float RingHeight = 0.4472f,
            RingRadius = 0.8944f;
        var faces = new List<Face>();
        for (var bearing = 0; bearing < 360; bearing += 72)
        {
            var (a, b) = (Polar(bearing, RingRadius, RingHeight), Polar(bearing + 72, RingRadius, RingHeight));
            var (c, d) = (Polar(bearing + 36, RingRadius, -RingHeight), Polar(bearing + 108, RingRadius, -RingHeight));
            Divide(Vector3.UnitY, a, b);
            Divide(a, c, b);
            Divide(b, c, d);
            Divide(c, -Vector3.UnitY, d);
        }
        var dice = new Dice(seed);
        return new Shape(faces).Jitter(roughness, seed).Turn(dice.Spread(180), dice.Spread(180)).Scale(radius);

        void Divide(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 Point(int i, int j) => (a + ((b - a) * i + (c - a) * j) / detail).Normalized;
            for (var i = 0; i < detail; i++)
            for (var j = 0; i + j < detail; j++)
            {
                faces.Add(Face.Through(Point(i, j), Point(i + 1, j), Point(i, j + 1)));
                if (i + j < detail - 1)
                    faces.Add(Face.Through(Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1)));
            }
        }
    }

    /// <summary>A level ring of points, as <see cref="Loft"/> wants them.</summary>
    public static Vector3[] Circle(int sides, float radius, float y) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(360f * (i + 0.5f) / sides, radius, y))];

    private static Shape Arc(float radius, int sides, int rings, float from) =>
        Lathe(
            sides,
            [
                .. Enumerable
                    .Range(0, rings + 1)
                    .Select(i => Polar(Scalar.Lerp(from, 90, (float)i / rings), radius))
                    .Select(p => (p.Z, p.X)),
            ]
        );
}
