using SkiaSharp;

namespace Corvanel.Engine;

/// <summary>
/// A picture kept as the function that paints it, so it is sharp at any size and costs nothing until it is shown.
/// The function paints from the top left corner, with y growing downward.
/// </summary>
[Retained]
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    public string Name => name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>The rim that keeps its thickness when a sliced image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>The sprite at twice its natural size, for things in the world that are not on a canvas.</summary>
    public Texture Texture => field ??= MakeTexture((int)size.X * 2, (int)size.Y * 2);

    /// <summary>Paints the sprite into the given rectangle of a surface.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var state = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / size.X, area.Height / size.Y);
        paint(canvas);
        canvas.RestoreToCount(state);
    }

    /// <summary>The sprite as RGBA pixels with premultiplied alpha, top row first.</summary>
    public SKBitmap Rasterize(int width, int height, int margin = 0)
    {
        var bitmap = new SKBitmap(width + margin * 2, height + margin * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(margin, margin, width, height));
        return bitmap;
    }

    public override string ToString() => name;

    private Texture MakeTexture(int width, int height)
    {
        using var bitmap = Rasterize(width, height);
        var pixels = bitmap.Pixels;
        var texture = new Texture(width, height) { Mipmapped = true };
        for (var i = 0; i < pixels.Length; i++)
            texture.SetPixel(
                i % width,
                height - 1 - i / width,
                Color.Hex((int)(uint)pixels[i], pixels[i].Alpha / 255f)
            );
        texture.Apply();
        return texture;
    }
}
