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
        Root.SetActive(point.Z > 0f);
        this.RectTransform.AnchoredPosition =
            (point.XY - new Vector2(0.5f)) * UIController.MainCanvas.RectTransform.Size;
    }
}
