using System.Collections.Frozen;

namespace Corvanel.Engine;

/// <summary>
/// Text, on a screen or in the world. It understands <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c> and
/// <c>&lt;sprite name=X&gt;</c>.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Ems from one line to the next.</summary>
    private const float LineHeight = 1.25f;

    private static readonly RichText measured = new();

    private readonly RichText content = new();
    private bool isParsed;
    private Vector2? laidOutFor;
    private float shownSize;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            isParsed = false;
            Invalidate();
        }
    } = "";

    /// <summary>Canvas units to the em.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 44;

    /// <summary>When set, the text shrinks as far as this in order to stay inside its rectangle.</summary>
    public float? MinFontSize { get; init; }

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>The rectangle's width follows the text.</summary>
    public bool FitWidth { get; init; }

    /// <summary>The rectangle's height follows the text.</summary>
    public bool FitHeight { get; init; }

    /// <summary>Thickness of the outline, in ems.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline also drops below the letters, in ems.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The icons that the text may name.</summary>
    public FrozenDictionary<string, Sprite>? Icons { get; init; }

    /// <summary>Width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => MeasureWidth(Text);

    /// <summary>The room that the text takes as it is shown, after wrapping and shrinking.</summary>
    public Vector2 ShownBounds
    {
        get
        {
            LayOut();
            return Extent * shownSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            LayOut();
            return shownSize;
        }
    }

    private Vector2 Extent => new(content.Width, content.Lines.Count * LineHeight);

    /// <summary>Sets the text, and makes no string when it has not changed.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    /// <summary>The width that a text would take in this label, unwrapped.</summary>
    public float MeasureWidth(string text)
    {
        measured.Parse(text);
        measured.BreakLines(float.PositiveInfinity);
        return measured.Width * FontSize;
    }

    protected override void OnEnable()
    {
        RectTransform.Resized += FitRectangle;
        FitRectangle();
    }

    protected override void OnDisable() => RectTransform.Resized -= FitRectangle;

    internal override void Draw(UIDrawList list)
    {
        LayOut();
        if (Outline > 0)
        {
            // All the outlines come first, so that none covers the letter before it.
            if (Shadow > 0)
                DrawPass(list, Outline, Shadow);
            DrawPass(list, Outline, drop: 0);
        }
        DrawPass(list, outline: 0, drop: 0);
    }

    private void DrawPass(UIDrawList list, float outline, float drop)
    {
        var rect = RectTransform.Rect;
        var height = Extent.Y * shownSize;
        var top = rect.Min.Y + (rect.Size.Y - height) * Alignment.Y + height;
        var baseline = top - ((LineHeight + Font.CapHeight) / 2 + drop) * shownSize;
        foreach (var line in content.Lines)
        {
            var pen = new Vector2(rect.Min.X + (rect.Size.X - line.Width * shownSize) * Alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                DrawSymbol(list, content.Symbols[i], pen, outline);
                pen.X += content.Symbols[i].Advance * shownSize;
            }
            baseline -= LineHeight * shownSize;
        }
    }

    private void DrawSymbol(UIDrawList list, in RichText.Symbol symbol, Vector2 pen, float outline)
    {
        if (symbol.IconName is { } name)
        {
            if (outline == 0 && FindIcon(Text.AsSpan()[name]) is { } icon)
                Add(icon, new(0, (Font.CapHeight - RichText.IconSize) / 2), new(RichText.IconSize), Color.White);
        }
        else if (Font.GetGlyph(symbol.Character, outline) is { } glyph)
            Add(
                glyph.Sprite,
                glyph.Offset,
                glyph.Size,
                outline > 0 ? OutlineColor : symbol.Color ?? Color.WithAlpha(1)
            );

        void Add(Sprite sprite, Vector2 offset, Vector2 size, Color color)
        {
            var min = pen + offset * shownSize;
            var magnification = size.X * shownSize / sprite.Size.X;
            list.Add(
                sprite,
                magnification,
                min,
                min + size * shownSize,
                Vector2.Zero,
                Vector2.One,
                color.WithAlpha(color.A * Color.A)
            );
        }
    }

    private Sprite? FindIcon(ReadOnlySpan<char> name) =>
        Icons is not null && Icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var icon)
            ? icon
            : null;

    private void Invalidate()
    {
        laidOutFor = null;
        if (IsActiveAndEnabled)
            FitRectangle();
    }

    private void FitRectangle()
    {
        if (!FitWidth && !FitHeight)
            return;
        var (bounds, size) = (ShownBounds, RectTransform.Size);
        RectTransform.Size = new(FitWidth ? bounds.X : size.X, FitHeight ? bounds.Y : size.Y);
    }

    private void LayOut()
    {
        var size = RectTransform.Size;
        var room = new Vector2(FitWidth ? float.PositiveInfinity : size.X, FitHeight ? float.PositiveInfinity : size.Y);
        if (laidOutFor == room)
            return;
        laidOutFor = room;
        if (!isParsed)
            content.Parse(Text);
        isParsed = true;

        var smallest = MathF.Min(FontSize, MinFontSize ?? FontSize);
        for (shownSize = FontSize; ; shownSize = MathF.Max(smallest, shownSize * 0.95f))
        {
            var keptWords = content.BreakLines(Wraps ? room.X / shownSize : float.PositiveInfinity);
            var bounds = Extent * shownSize;
            if (shownSize <= smallest || keptWords && bounds.X <= room.X + 0.1f && bounds.Y <= room.Y + 0.1f)
                return;
        }
    }
}
