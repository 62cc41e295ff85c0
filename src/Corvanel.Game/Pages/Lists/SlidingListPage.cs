namespace Corvanel;

/// <summary>A list on a panel that slides up into view and down again.</summary>
public abstract class SlidingListPage<TRow> : ListPage<TRow>
    where TRow : ListRow
{
    protected const float SlideSeconds = 0.3f;

    private TweenCase? slideCase;

    public required RectTransform PanelRect { get; init; }
    public required float PanelHiddenY { get; init; }
    public required float PanelShownY { get; init; }

    protected void SlideIn()
    {
        PanelRect.AnchoredPosition = PanelRect.AnchoredPosition with { Y = PanelHiddenY };
        Slide(PanelShownY, Ease.Type.SineOut);
    }

    protected void SlideOut(SimpleCallback onHidden) => Slide(PanelHiddenY, Ease.Type.SineIn).OnComplete(onHidden);

    // Unscaled, because the pause page slides while game time stands still.
    private TweenCase Slide(float y, Ease.Type easing)
    {
        slideCase.KillActive();
        return slideCase = PanelRect
            .DOAnchoredPosition(PanelRect.AnchoredPosition with { Y = y }, SlideSeconds, unscaledTime: true)
            .SetEasing(easing);
    }
}
