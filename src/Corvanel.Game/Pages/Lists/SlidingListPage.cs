namespace Corvanel;

/// <summary>A list on a panel that slides up into view and down again.</summary>
public abstract class SlidingListPage<TRow> : ListPage<TRow>
    where TRow : ListRow
{
    protected const float SlideSeconds = 0.3f;

    private TweenCase? slideCase;
    private TweenCase? fadeCase;

    /// <summary>Dims and blocks what lies behind the panel.</summary>
    public required Image BlackFade { get; init; }
    public required RectTransform PanelRect { get; init; }
    public required float PanelHiddenY { get; init; }
    public required float PanelShownY { get; init; }

    protected void SlideIn(float dimming)
    {
        PanelRect.AnchoredPosition = PanelRect.AnchoredPosition with { Y = PanelHiddenY };
        Slide(PanelShownY, Ease.Type.SineOut, dimming);
    }

    protected void SlideOut() => Slide(PanelHiddenY, Ease.Type.SineIn, dimming: 0).OnComplete(OnHidden);

    // Unscaled, because the pause page slides while game time stands still.
    private TweenCase Slide(float y, Ease.Type easing, float dimming)
    {
        slideCase.KillActive();
        fadeCase.KillActive();
        fadeCase = BlackFade.DOFade(dimming, SlideSeconds, unscaledTime: true);
        return slideCase = PanelRect
            .DOAnchoredPosition(PanelRect.AnchoredPosition with { Y = y }, SlideSeconds, unscaledTime: true)
            .SetEasing(easing);
    }
}
