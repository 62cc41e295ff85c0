namespace Corvanel.Content;

/// <summary>
/// Uneven triangles fixed to the world, from which flat shapes are cut along a contour. Two pieces of land that
/// overlap get the very same triangles there, so their seam cannot be seen.
/// </summary>
public static class Lattice
{
    /// <summary>The triangles of a square around a point, clockwise from above.</summary>
    public static IEnumerable<Vector2[]> Triangles(Vector2 centre, float reach, float spacing)
    {
        foreach (var (column, row) in Cells(centre, reach, spacing))
        {
            var (a, b, c, d) = (
                Node(column, row),
                Node(column, row + 1),
                Node(column + 1, row + 1),
                Node(column + 1, row)
            );
            var leansRight = (column + row) % 2 == 0;
            yield return leansRight ? [a, b, c] : [a, b, d];
            yield return leansRight ? [a, c, d] : [b, c, d];
        }

        Vector2 Node(int column, int row) => Nudged(column, row, spacing, 0.24f, seed: 0);
    }

    /// <summary>Evenly strewn points of a square around a point, the same ones whoever asks.</summary>
    public static IEnumerable<Vector2> Points(Vector2 centre, float reach, float spacing, int seed) =>
        Cells(centre, reach, spacing).Select(cell => Nudged(cell.Column, cell.Row, spacing, 0.45f, seed));

    /// <summary>The part of a convex polygon where the values, given for its corners and blended between, are at most 0.</summary>
    public static Vector3[] Clip(Vector3[] polygon, Func<Vector3, float> valueAt)
    {
        var values = Array.ConvertAll(polygon, valueAt.Invoke);
        var kept = new List<Vector3>();
        for (var i = 0; i < polygon.Length; i++)
        {
            var next = (i + 1) % polygon.Length;
            if (values[i] <= 0)
                kept.Add(polygon[i]);
            if (values[i] <= 0 != values[next] <= 0)
                kept.Add(Vector3.Lerp(polygon[i], polygon[next], values[i] / (values[i] - values[next])));
        }

        return [.. kept];
    }

    /// <summary>The part of a polygon whose y lies between two values.</summary>
    public static Vector3[] Band(Vector3[] polygon, float from, float to) =>
        Clip(Clip(polygon, p => p.Y - to), p => from - p.Y);

    private static IEnumerable<(int Column, int Row)> Cells(Vector2 centre, float reach, float spacing)
    {
        var (first, last) = ((centre - new Vector2(reach)) / spacing, (centre + new Vector2(reach)) / spacing);
        for (var row = (int)MathF.Floor(first.Y); row <= last.Y; row++)
        for (var column = (int)MathF.Floor(first.X); column <= last.X; column++)
            yield return (column, row);
    }

    private static Vector2 Nudged(int column, int row, float spacing, float amount, int seed)
    {
        var dice = Dice.At(new(column, 0, row), seed);
        return new Vector2(column + dice.Spread(amount), row + dice.Spread(amount)) * spacing;
    }
}
