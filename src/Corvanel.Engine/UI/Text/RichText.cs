using System.Globalization;

namespace Corvanel.Engine;

/// <summary>A text read into characters and inline icons, and broken into lines. All lengths are in ems.</summary>
internal sealed class RichText
{
    public const float IconSize = 1.3f;

    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const string SpriteTag = "<sprite name=";

    public List<Symbol> Symbols { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Reads colour and sprite tags; anything else between angle brackets is ordinary text.</summary>
    public void Parse(string text)
    {
        Symbols.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' ? text.AsSpan(i, text.AsSpan(i).IndexOf('>') + 1) : default;
            if (tag is ColorEndTag)
                color = null;
            else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..^1]) is { } parsed)
                color = parsed;
            else if (tag.StartsWith(SpriteTag))
                Symbols.Add(new('\0', IconSize, null, (i + SpriteTag.Length)..(i + tag.Length - 1)));
            else
            {
                Symbols.Add(new(text[i], text[i] == '\n' ? 0 : Font.Advance(text[i]), color, null));
                continue;
            }
            i += tag.Length - 1;
        }
    }

    /// <summary>Breaks at blanks where it can, and inside a word only when the word alone is too long.</summary>
    /// <returns>False when a word had to be split.</returns>
    public bool BreakLines(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        var keptWords = true;
        int start = 0,
            blank = -1;
        float width = 0,
            widthBeforeBlank = 0;
        for (var i = 0; i < Symbols.Count; i++)
        {
            var symbol = Symbols[i];
            if (symbol.Character == '\n')
                EndLine(i, width, next: i + 1);
            else if (symbol.Character == ' ')
                (blank, widthBeforeBlank, width) = (i, width, width + symbol.Advance);
            else if (width + symbol.Advance <= maxWidth + 1e-3f || i == start)
                width += symbol.Advance;
            else
            {
                if (blank >= 0)
                    EndLine(blank, widthBeforeBlank, next: blank + 1);
                else
                {
                    keptWords = false;
                    EndLine(i, width, next: i);
                }
                i = start - 1;
            }
        }
        EndLine(Symbols.Count, width, next: 0);
        return keptWords;

        void EndLine(int end, float lineWidth, int next)
        {
            Lines.Add(new(start, end, lineWidth));
            Width = MathF.Max(Width, lineWidth);
            (start, blank, width) = (next, -1, 0);
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        return hex.Length == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 255) / 255f);
    }

    /// <summary>A character, or an icon whose name is the given range of the text.</summary>
    public readonly record struct Symbol(char Character, float Advance, Color? Color, Range? IconName);

    public readonly record struct Line(int Start, int End, float Width);
}
