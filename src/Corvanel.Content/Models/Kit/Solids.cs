namespace Corvanel.Content;

/// <summary>
/// The shapes that models start from; meant for <c>using static</c>. Round things (ball, blob, torus) are centred on the
/// origin, and the others stand on it.
/// </summary>
public static partial class Solids
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The point at a distance from the vertical axis, on a bearing in degrees clockwise from forward.</summary>
    public static Vector3 Polar(float bearing, float distance, float y = 0) =>
        new(MathF.Sin(bearing * Scalar.DegToRad) * distance, y, MathF.Cos(bearing * Scalar.DegToRad) * distance);

    public static Shape Merge(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.Faces));

    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>12 triangles, or 44 with its edges bevelled.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var (x, z, b) = (width / 2, depth / 2, bevel);
        Vector3[] Cap(float y) => Outline(y, x - b, z - b, 0);
        return Loft([Cap(0), Outline(b, x, z, b), Outline(height - b, x, z, b), Cap(height)]);

        static Vector3[] Outline(float y, float x, float z, float cut) =>
            [
                V(x - cut, y, z),
                V(x, y, z - cut),
                V(x, y, cut - z),
                V(x - cut, y, -z),
                V(cut - x, y, -z),
                V(-x, y, cut - z),
                V(-x, y, z - cut),
                V(cut - x, y, z),
            ];
    }

    /// <summary>A square timber from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float? thickness = null, float bevel = 0) =>
        Box(width, Vector3.Distance(from, to), thickness ?? width, bevel).Towards(to - from).At(from);

    /// <summary>
    /// Skins rings of equally many points, each running clockwise when seen from the last ring's side, and closes the ends.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var faces = new List<Face>();
        for (var r = 1; r < rings.Count; r++)
        {
            var (low, high) = (rings[r - 1], rings[r]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                faces.Add(Face.Through(low[i], low[next], high[next], high[i]));
            }
        }
        return capped ? new Shape(faces) + Polygon(rings[0]).Flipped() + Polygon(rings[^1]) : new(faces);
    }
}
