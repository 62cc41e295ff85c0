namespace Corvanel.Content;

// Colour, glow and sway. Shapes start white.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(corner => corner with { Color = color });

    /// <summary>Blends from the bottom of the shape to its top.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var height = HeightShare();
        return PaintCorners(position => Color.Lerp(bottom, top, height(position)));
    }

    /// <summary>One colour for each face.</summary>
    public Shape Paint(Func<Face, Color> colorOf) => new(faces.Select(face => Painted(face, colorOf(face))));

    /// <summary>Repaints only the chosen faces.</summary>
    public Shape Paint(Color color, Func<Face, bool> where) =>
        new(faces.Select(face => where(face) ? Painted(face, color) : face));

    /// <summary>Repaints faces that look upward within the slope, in degrees: moss, snow, the cut end of a stump.</summary>
    public Shape PaintTop(Color color, float slope = 30) =>
        Paint(color, face => face.Normal.Y >= MathF.Cos(slope * Scalar.DegToRad));

    /// <summary>Colours that blend across each face.</summary>
    public Shape PaintCorners(Func<Vector3, Color> colorAt) =>
        Map(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>The colours take turns, face by face: a striped awning, the staves of a barrel.</summary>
    public Shape Stripes(params Color[] colors) =>
        new(faces.Select((face, i) => Painted(face, colors[i % colors.Length])));

    /// <summary>Makes each face a little lighter or darker, which gives a plain colour its hand-cut look.</summary>
    public Shape Mottle(float amount = 0.05f, int seed = 0) =>
        new(
            faces.Select(face =>
            {
                var factor = 1 + Dice.At(face.Centre, seed).Spread(amount);
                return face.Map(corner => corner with { Color = corner.Color.Shade(factor) });
            })
        );

    /// <summary>Darkens towards the bottom, as if little light reached there.</summary>
    public Shape Shaded(float bottom = 0.75f)
    {
        var height = HeightShare();
        return Map(corner =>
            corner with
            {
                Color = corner.Color.Shade(Scalar.Lerp(bottom, 1, height(corner.Position))),
            }
        );
    }

    /// <summary>Shines with its own colour, by night too; 0..1.</summary>
    public Shape Glow(float amount = 1) => Map(corner => corner with { Glow = amount });

    /// <summary>How far the wind moves the top and the bottom of the shape; 0..1.</summary>
    public Shape Sway(float top = 1, float bottom = 0)
    {
        var height = HeightShare();
        return Sway(position => Scalar.Lerp(bottom, top, height(position)));
    }

    public Shape Sway(Func<Vector3, float> amountAt) => Map(corner => corner with { Sway = amountAt(corner.Position) });

    private static Face Painted(Face face, Color color) => face.Map(corner => corner with { Color = color });
}
