namespace Corvanel.Engine;

/// <summary>An image in memory that can be rewritten at run time. Row 0 is the bottom row, and alpha is straight.</summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Packed by <see cref="Color.Pack"/>. Call <see cref="Apply"/> after writing.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tiles beyond its edges instead of clamping.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps reduced copies, for an image that is drawn much smaller than it is.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Grows with each <see cref="Apply"/>, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[y * Width + x];
        return new Color(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) * (1f / 255f);
    }

    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color.Pack();

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < colors.Length; i++)
            Pixels[i] = colors[i].Pack();
    }

    /// <summary>Publishes the pixels written so far.</summary>
    public void Apply() => Version++;
}
