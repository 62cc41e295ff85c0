/*
 * Samples a height function once, on construction, into a row-by-row array, then answers HeightAt
 * by blending the four samples around a point. Points outside are clamped to the rim, so a caller
 * that must tell them apart asks Covers first. Max must exceed Min on both axes, since blending
 * needs two columns and two rows.
 */
namespace Corvanel.Engine;

/// <summary>Heights on a square grid, blended in between.</summary>
public sealed class HeightField
{
    private readonly float[] heights;
    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 spacing;

    /// <summary>Samples a function over a rectangle, at most <paramref name="step"/> apart.</summary>
    public HeightField(Vector2 min, Vector2 max, float step, Func<Vector2, float> heightAt)
    {
        (Min, Max) = (min, max);
        // Rounded up so that gaps stay within step: a width of 10 with step 3 gives 5 columns, 2.5
        // apart.
        columns = (int)MathF.Ceiling((max.X - min.X) / step) + 1;
        rows = (int)MathF.Ceiling((max.Y - min.Y) / step) + 1;
        spacing = (max - min) / new Vector2(columns - 1, rows - 1);
        heights = new float[columns * rows];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = heightAt(min + new Vector2(i % columns, i / columns) * spacing);
        (Lowest, Highest) = (heights.Min(), heights.Max());
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public float Lowest { get; }
    public float Highest { get; }

    public static HeightField Flat(Vector2 center, Vector2 size, float height = 0f) =>
        new(center - size / 2f, center + size / 2f, MathF.Max(size.X, size.Y), _ => height);

    public bool Covers(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public float HeightAt(Vector2 point)
    {
        var cell = (Vector2.Clamp(point, Min, Max) - Min) / spacing;
        // On the far rim the cell would have no next neighbour, so the one before it is used with
        // weight 1.
        var (column, row) = (Math.Min((int)cell.X, columns - 2), Math.Min((int)cell.Y, rows - 2));
        var i = row * columns + column;
        var near = Scalar.Lerp(heights[i], heights[i + 1], cell.X - column);
        var far = Scalar.Lerp(heights[i + columns], heights[i + columns + 1], cell.X - column);
        return Scalar.Lerp(near, far, cell.Y - row);
    }
}
