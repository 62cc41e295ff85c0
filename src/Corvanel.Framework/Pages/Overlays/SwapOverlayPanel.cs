namespace Corvanel;

/// <summary>An overlay that wipes down over the screen: a tall gradient whose opaque band stops in front of it.</summary>
public sealed class SwapOverlayPanel : OverlayPanel
{
    private const int Samples = 100;
    private const float SideMargin = 10;

    private Vector2 size;
    private Vector2 center;

    public required RawImage Image { get; init; }

    /// <summary>From the bottom of the strip to its top.</summary>
    public required Gradient Gradient { get; init; }

    public override void Init()
    {
        var texture = new Texture(1, Samples);
        for (var row = 0; row < Samples; row++)
            texture.SetPixel(0, row, Gradient.Evaluate(row / (Samples - 1f)));
        texture.Apply();
        Image.Texture = texture;
        Measure();
        Image.RectTransform.AnchoredPosition = new Vector2(0, size.Y);
    }

    public override void Show(float duration, SimpleCallback? onCompleted, string message = "", string detail = "")
    {
        tweenCase.KillActive();
        Measure();
        Slide(new Vector2(0, size.Y), center, duration, onCompleted);
    }

    public override void Hide(float duration, SimpleCallback? onCompleted) =>
        Slide(center, new Vector2(0, -size.Y), duration, onCompleted);

    private void Slide(Vector2 from, Vector2 to, float duration, SimpleCallback? onCompleted)
    {
        Image.RectTransform.AnchoredPosition = from;
        tweenCase = Image.DOAnchoredPosition(to, duration, unscaledTime: true).OnComplete(onCompleted);
    }

    // At every showing, because the window may have been resized.
    private void Measure()
    {
        var reference = UIController.CanvasScaler.ReferenceResolution;
        var screen = Screen.Size * (UIController.IsTablet ? reference.Y / Screen.Height : reference.X / Screen.Width);
        var opaque = Gradient.Keys.Where(key => key.Color.A == 1).ToList();
        var (bottom, top) = opaque.Count > 1 ? (opaque[0].Time, opaque[^1].Time) : (0, 1);
        size = new Vector2(screen.X + SideMargin, screen.Y / (top - bottom));

        // The strip moves against the band's offset, which brings the band to the middle of the screen.
        center = new Vector2(0, (0.5f - (bottom + top) / 2) * size.Y);
        Image.RectTransform.SizeDelta = size;
    }
}
