/*
 * Builds Skia outlines for Painter from SVG path data, from text shaped by Font, and by combining
 * other paths. Oval, Box and Burst write path data and let Path parse it, while Stick and Grown
 * turn strokes into filled areas through Stroked. The combining methods are extensions that return
 * a path, so calls can be chained.
 */
using SkiaSharp;

namespace Corvanel.Content;

/// <summary>The outlines that a <see cref="Painter"/> fills. Y grows downward.</summary>
public static class Shapes
{
    /// <summary>From SVG path data.</summary>
    public static SKPath Path(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Path(
            $"M{x - radiusX} {y} a{radiusX} {radiusY} 0 1 0 {radiusX * 2} 0 a{radiusX} {radiusY} 0 1 0 {-radiusX * 2} 0Z"
        );

    /// <summary>
    /// The radius must not pass half the shorter side: a height of 8 with radius 4 already leaves
    /// upright sides of length 0.
    /// </summary>
    public static SKPath Box(float left, float top, float width, float height, float radius = 3)
    {
        var (across, down, arc) = (width - radius * 2, height - radius * 2, $"a{radius} {radius} 0 0 1");
        return Path(
            $"M{left + radius} {top} h{across} {arc} {radius} {radius} v{down} {arc} {-radius} {radius} "
                + $"h{-across} {arc} {-radius} {-radius} v{-down} {arc} {radius} {-radius}Z"
        );
    }

    /// <summary>A line of some thickness, with round ends.</summary>
    public static SKPath Stick(string data, float width) => Stroked(Path(data), width);

    /// <summary>A polygon grown by <paramref name="radius"/>, which rounds its corners.</summary>
    public static SKPath Soft(string data, float radius = 3) => Path(data).Grown(radius);

    public static SKPath Burst(float x, float y, float outer, float inner, int points)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                // Corner 0 points straight up and the rest follow clockwise, outer and inner in
                // turn: 5 points give 10 corners, 36 degrees apart.
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                var radius = i % 2 == 0 ? outer : inner;
                return $"{x + sin * radius:F2} {y - cos * radius:F2}";
            });
        return Soft($"M{string.Join(" L", corners)}Z", outer / 12);
    }

    /// <summary>A text centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float size)
    {
        var path = Font.Shape(text, size);
        // Across, the drawn bounds are centred; down, half the capital height is used, so the
        // particular letters do not move the baseline.
        path.Transform(SKMatrix.CreateTranslation(x - path.TightBounds.MidX, y + Font.CapHeight * size / 2));
        return path;
    }

    /// <summary>
    /// The stroke straddles the outline, so only half of its width lies outside; hence the
    /// doubling.
    /// </summary>
    public static SKPath Grown(this SKPath shape, float by) => shape.Plus(Stroked(shape, by * 2));

    public static SKPath Plus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

    public static SKPath Minus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);

    public static SKPath Within(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect);

    private static SKPath Stroked(SKPath path, float width)
    {
        using var pen = Painter.Pen(Color.White, width);
        return pen.GetFillPath(path, 8f);
    }
}
