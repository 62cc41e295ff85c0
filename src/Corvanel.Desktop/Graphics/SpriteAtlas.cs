using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>One texture holding the sprites and glyphs in use, each painted at about the size that it is shown at.</summary>
internal sealed class SpriteAtlas
{
    /// <summary>Sizes go up in half octaves, so that a growing thing is painted only a few times.</summary>
    private const float StepsPerOctave = 2;

    /// <summary>Small things are painted larger than shown, which keeps them sharp when they fall between pixels.</summary>
    private const float Oversampling = 1.4f;
    private const float SmallSide = 128;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<(Sprite, int Step), Rect> places = [];
    private readonly List<Shelf> shelves = [];
    private int side;

    public SpriteAtlas(GL gl)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Clear();
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Where the sprite is, from its bottom left corner. False when there is no room left for it.</summary>
    public bool TryPlace(Sprite sprite, float pixelsPerUnit, out Rect uv)
    {
        var longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = longest * pixelsPerUnit;
        pixels = Math.Clamp(pixels < SmallSide ? pixels * Oversampling : pixels, 8, side * 0.7f);
        var step = (int)MathF.Ceiling(MathF.Log2(pixels) * StepsPerOctave);
        if (places.TryGetValue((sprite, step), out uv))
            return true;

        var size = sprite.Size * MathF.Pow(2, step / StepsPerOctave) / longest;
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));

        // A clear pixel all round keeps the neighbours from bleeding in.
        if (Allot(width + 2, height + 2) is not var (x, y))
            return false;

        Paint(sprite, x, y, width, height);
        uv = places[(sprite, step)] = new(
            (x + 1f) / side,
            (y + 1f + height) / side,
            (float)width / side,
            (float)-height / side
        );
        return true;
    }

    public unsafe void Clear()
    {
        places.Clear();
        shelves.Clear();
        side = Screen.Height > 1200 ? 4096 : 2048;
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        TextureCache.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    private (int X, int Y)? Allot(int width, int height)
    {
        var shelf = shelves.Find(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f + 4 && shelf.Used + width <= side
        );
        if (shelf is null)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > side)
                return null;
            shelves.Add(shelf = new(top, height));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private void Paint(Sprite sprite, int x, int y, int width, int height)
    {
        using var bitmap = sprite.Rasterize(width, height, margin: 1);
        Bind();
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bitmap.GetPixelSpan()
        );
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
