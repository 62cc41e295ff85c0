using SkiaSharp;

namespace Corvanel.Engine;

/// <summary>The one typeface: its metrics in ems, and its glyphs as sprites.</summary>
[Retained]
public static class Font
{
    /// <summary>Height of a capital letter. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>Sprite units to the em.</summary>
    private const float Em = 64;

    private static readonly Dictionary<char, float> advances = [];
    private static readonly Dictionary<(char, float), Glyph?> glyphs = [];

    private static SKFont Face => field ??= Load();

    public static float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = char.IsLowSurrogate(character)
                ? 0
                : Face.MeasureText([StandIn(character)]) / Em;
        return advance;
    }

    /// <summary>The outline of a text of the given size, starting at the origin on its baseline, for painters.</summary>
    public static SKPath Shape(string text, float size)
    {
        var path = Face.GetTextPath(text);
        path.Transform(SKMatrix.CreateScale(size / Em, size / Em));
        return path;
    }

    /// <summary>A character's white shape grown by <paramref name="outline"/> ems, or null for a blank.</summary>
    internal static Glyph? GetGlyph(char character, float outline)
    {
        if (!glyphs.TryGetValue((character, outline), out var glyph))
            glyphs[(character, outline)] = glyph = MakeGlyph(character, outline);
        return glyph;
    }

    /// <summary>
    /// What is drawn for a character: itself, or a question mark where the typeface has no glyph of it, such as a
    /// letter of a script that it lacks in a player's path, so that nothing vanishes from a text unseen. A pair of
    /// surrogates stands for one character, so its first half is drawn and its second is nothing.
    /// </summary>
    private static char StandIn(char character) =>
        char.IsWhiteSpace(character) || char.IsControl(character) || Face.ContainsGlyph(character) ? character : '?';

    private static Glyph? MakeGlyph(char character, float outline)
    {
        if (char.IsLowSurrogate(character))
            return null;
        character = StandIn(character);
        var path = Shape(character.ToString(), Em);
        if (path.IsEmpty)
            return null;

        // The margin leaves room for the anti-aliased edge, even at the smallest sizes.
        var margin = outline * Em + 5;
        var box = SKRect.Inflate(path.TightBounds, margin, margin);
        var sprite = new Sprite(
            character.ToString(),
            new(box.Width, box.Height),
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = outline * Em * 2,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(path, paint);
            }
        );
        return new(sprite, new Vector2(box.Left, -box.Bottom) / Em, sprite.Size / Em);
    }

    private static SKFont Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf")!;
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    /// <summary>A glyph's sprite, with its bottom left corner and size in ems from the pen position.</summary>
    internal sealed record Glyph(Sprite Sprite, Vector2 Offset, Vector2 Size);
}
