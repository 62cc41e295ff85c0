namespace Corvanel;

/// <summary>Draws into a texture, skipping what falls outside it. The caller applies the texture afterwards.</summary>
public static class TextureExtensions
{
    private const int MaxLineSteps = 1 << 20;

    public static void DrawLine(this Texture texture, Vector2 p1, Vector2 p2, Color color)
    {
        // Counted steps, so that the line ends even when no step lands on its last pixel.
        var length = Vector2.Distance(p1, p2);
        var steps = float.IsFinite(length) ? (long)MathF.Ceiling(length) : 0;
        for (var step = 0L; step < Math.Min(steps, MaxLineSteps); step++)
            texture.Plot(Vector2.Lerp(p1, p2, step / length), color);
        texture.Plot(p2, color);
    }

    public static void DrawBigDot(this Texture texture, int x, int y, int radius, Color color)
    {
        for (var column = x - radius / 2; column < x + radius / 2; column++)
        for (var row = y - radius / 2; row < y + radius / 2; row++)
            texture.Plot(new(column, row), color);
    }

    private static void Plot(this Texture texture, Vector2 point, Color color)
    {
        if (point.X >= 0 && point.X < texture.Width && point.Y >= 0 && point.Y < texture.Height)
            texture.SetPixel((int)point.X, (int)point.Y, color);
    }
}
