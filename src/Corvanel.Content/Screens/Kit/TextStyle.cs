namespace Corvanel.Content;

/// <summary>A look for text. Vary one with <c>with</c>, as in <c>TextStyle.Body with { Alignment = Anchor.Left }</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, bool Outlined)
{
    /// <summary>The canvas is 1920 units high, so this is still over 12 pixels in a window 720 high.</summary>
    public const float SmallestSize = 34;

    public Vector2 Alignment { get; init; } = Anchor.Center;
    public bool Wraps { get; init; }

    /// <summary>The rectangle takes the text's width, for use in a row.</summary>
    public bool FitWidth { get; init; }

    /// <summary>The rectangle takes the text's height, for use in a column.</summary>
    public bool FitHeight { get; init; }

    // White with an ink outline: for buttons, and for anything over the world.
    public static TextStyle Title => new(76, Color.White, Outlined: true);
    public static TextStyle Bold => new(54, Color.White, Outlined: true);
    public static TextStyle Caption => new(40, Color.White, Outlined: true);

    // Plain ink: for panels and cards.
    public static TextStyle Heading => new(54, Palette.Ink, Outlined: false);
    public static TextStyle Body => new(44, Palette.Ink, Outlined: false) { Wraps = true };
    public static TextStyle Note => new(38, Color.Hex(0x80694A), Outlined: false) { Wraps = true };

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public Label ToLabel(string text) =>
        new()
        {
            Text = text,
            FontSize = Size,
            MinFontSize = SmallestSize,
            Color = Color,
            Alignment = Alignment,
            Wraps = Wraps,
            FitWidth = FitWidth,
            FitHeight = FitHeight,
            Outline = Outlined ? 0.11f : 0,
            Shadow = Outlined ? 0.07f : 0,
            OutlineColor = Palette.Ink,
            Icons = Icons.Inline,
            TakesInput = false,
        };
}
