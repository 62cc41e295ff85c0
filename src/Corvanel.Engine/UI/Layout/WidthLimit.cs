namespace Corvanel.Engine;

/// <summary>Keeps its rectangle as wide as its parent less the margins, but no wider than a limit.</summary>
public sealed class WidthLimit : Component
{
    public required float MaxWidth { get; init; }

    /// <summary>Left free on each side.</summary>
    public float Margin { get; init; }

    private RectTransform Parent => Transform.Parent!.RectTransform;

    protected override void OnEnable()
    {
        Parent.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Parent.Resized -= Fit;

    private void Fit() =>
        RectTransform.Size = RectTransform.Size with { X = MathF.Min(MaxWidth, Parent.Size.X - 2 * Margin) };
}
