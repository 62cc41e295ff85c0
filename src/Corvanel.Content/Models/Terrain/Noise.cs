/*
 * Blends the random values of the four grid corners around a point. A corner gives the same value
 * to each cell that touches it, so cells join smoothly.
 */
namespace Corvanel.Content;

/// <summary>Smooth, repeatable unevenness over the ground.</summary>
public static class Noise
{
    /// <summary>0..1, changing over about the given distance.</summary>
    public static float At(Vector2 point, float size, int seed = 0)
    {
        // Rounding down keeps within at 0..1 for negative points too: -0.3 lies in cell -1 at 0.7.
        var cell = Vector2.Round(point / size, MidpointRounding.ToNegativeInfinity);
        var within = point / size - cell;
        var (across, along) = (Scalar.SmoothStep(0, 1, within.X), Scalar.SmoothStep(0, 1, within.Y));
        return Scalar.Lerp(
            Scalar.Lerp(Corner(0, 0), Corner(1, 0), across),
            Scalar.Lerp(Corner(0, 1), Corner(1, 1), across),
            along
        );

        float Corner(int x, int z) => Dice.At(new(cell.X + x, 0, cell.Y + z), seed).Next();
    }
}
