namespace Corvanel.Engine;

/// <summary>
/// A line of text standing in the world, readable from its transform's -Z side as a sprite is, and hidden by what
/// stands in front of it. It is drawn as a small world canvas holding one label, made when the entity first wakes.
/// </summary>
public sealed class TextMesh : Component
{
    /// <summary>Font sizes to one unit of the transform: at 100 an em is one unit high.</summary>
    private const float SizesPerUnit = 100;

    private Entity? canvas;
    private Label? label;

    public string Text
    {
        get;
        set
        {
            field = value;
            label?.Text = value;
        }
    } = "";

    /// <summary>In whole sizes; see <see cref="SizesPerUnit"/>.</summary>
    public int FontSize
    {
        get;
        set
        {
            field = value;
            label?.FontSize = value;
        }
    } = 100;

    public Color Color
    {
        get;
        set
        {
            field = value;
            label?.Color = value;
        }
    } = Color.White;

    /// <summary>The point of the text that sits on the transform, and how the lines align; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    protected override void OnCreate()
    {
        canvas = new Entity(
            "Text",
            Entity,
            new RectTransform { Pivot = Alignment, LocalScale = new(1 / SizesPerUnit) }
        );
        canvas.Add(new Canvas { Mode = CanvasMode.World, DepthTested = true });
        label = canvas.Add(
            new Label
            {
                Text = Text,
                FontSize = FontSize,
                Color = Color,
                Alignment = Alignment,
                FitWidth = true,
                FitHeight = true,
                TakesInput = false,
            }
        );
        canvas.SetActive(Enabled);
    }

    protected override void OnEnable() => canvas?.SetActive(true);

    protected override void OnDisable() => canvas?.SetActive(false);

    protected override void OnDestroy() => canvas?.Destroy();
}
