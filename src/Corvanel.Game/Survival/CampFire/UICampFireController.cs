namespace Corvanel;

/// <summary>The level and fuel bar on the game page that floats over the campfire.</summary>
public sealed class UICampFireController : Component
{
    private (int Level, int Amount, int Capacity) shown;

    public required Entity Root { get; init; }
    public required Label TextProgress { get; init; }
    public required Image Bar { get; init; }

    /// <summary>The bar's colour from empty to full.</summary>
    public required Gradient Gradient { get; init; }

    public void RefreshVisual(Transform pivot, int level, int amount, int capacity, float progress)
    {
        if (shown != (level, amount, capacity))
        {
            shown = (level, amount, capacity);
            TextProgress.SetText($"Level {level} progress {amount}/{capacity}");
            Bar.FillAmount = progress;
            Bar.Color = Gradient.Evaluate(progress);
        }

        var point = Camera.Main!.WorldToViewportPoint(pivot.Position);
        this.RectTransform.AnchoredPosition =
            (point.XY - new Vector2(0.5f)) * UIController.MainCanvas.RectTransform.Size;
        // Only while the fire is in view, since a gauge kept at the edge for a fire out of sight reads as another's.
        Root.SetActive(point is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f });
        KeepInView();
    }

    /// <summary>
    /// Slides the gauge back in whole where the fire is near an edge, rather than cut it there, and off the corner
    /// of the screen that it would run into. Where that is not room enough, it fades under the corner.
    /// </summary>
    private void KeepInView()
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        if (ScreenBounds.Of(Root.Transform, camera: null) is not { } area)
            return;
        var push = Vector2.Max(window.Min - area.Min, Vector2.Zero) - Vector2.Max(area.Max - window.Max, Vector2.Zero);
        if (Keepout.Over(area with { X = area.X + push.X, Y = area.Y + push.Y }) is { } corner)
            push.Y += corner.Center.Y > area.Center.Y ? corner.Min.Y - area.Max.Y : corner.Max.Y - area.Min.Y;
        this.RectTransform.AnchoredPosition += push / UIController.MainCanvas.ScaleFactor;
    }
}
