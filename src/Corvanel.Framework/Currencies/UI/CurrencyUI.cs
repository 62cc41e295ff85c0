/*
 * Drives the look and lifetime of one panel: text and width follow an amount, and tweens fade the
 * panel in, fade it out and fold it up. Init must run first, as it fetches the two components that
 * the tweens animate. One field holds the current fade or collapse, another the countdown to
 * hiding.
 */
namespace Corvanel;

/// <summary>One panel of the currency column: an icon and a short amount.</summary>
public sealed class CurrencyUI : Component
{
    private const float FadeSeconds = 0.3f;

    private CanvasGroup canvasGroup = null!;
    private LayoutElement layoutElement = null!;
    private TweenCase? fadeTweenCase;
    private TweenCase? disableTweenCase;

    public required Label Text { get; init; }
    public required Image Icon { get; init; }
    public Currency Currency { get; private set; } = null!;
    public bool IsVisible => Entity.ActiveSelf;

    public void Init(Currency currency)
    {
        Currency = currency;
        canvasGroup = Entity.GetOrAdd<CanvasGroup>();
        layoutElement = Entity.GetOrAdd<LayoutElement>();
        // A reused panel was left with a height of 0 by its last Hide, so height and transparency
        // are both set again.
        canvasGroup.Alpha = 0;
        layoutElement.PreferredHeight = CurrencyUIHelper.PANEL_HEIGHT;
        Icon.Sprite = currency.Icon;
        Redraw();
    }

    public void Redraw() => SetAmount(Currency.Amount);

    public void SetAmount(int amount)
    {
        Text.Text = CurrencyHelper.Format(amount);
        // A text of three characters gives index 2 and a width of 240; beyond six characters the
        // width stays at 300.
        this.RectTransform.SizeDelta = CurrencyUIHelper.GetPanelSize(Text.Text.Length - 1);
    }

    public void Show()
    {
        Clear();
        Entity.SetActive(true);
        fadeTweenCase = canvasGroup.DOFade(1, FadeSeconds).SetPersistent();
    }

    public void ShowImmediately()
    {
        Clear();
        Entity.SetActive(true);
        canvasGroup.Alpha = 1;
    }

    /// <summary>Fades away, closes the gap in the column, and goes back to the pool.</summary>
    public void Hide()
    {
        Clear();
        // A countdown left running could fire after the pool has handed the panel to another
        // currency.
        KillDisable();
        fadeTweenCase = canvasGroup.DOFade(0, FadeSeconds).SetPersistent().OnComplete(Collapse);

        // Kept in the same field as the fade, so that Clear can stop the hiding at either stage.
        void Collapse() =>
            fadeTweenCase = layoutElement
                .DOPreferredHeight(0, FadeSeconds)
                .SetEasing(Ease.Type.QuadOut)
                .SetPersistent()
                .OnComplete(() => Entity.SetActive(false));
    }

    public void Clear() => fadeTweenCase.KillActive();

    /// <summary>Replaces a timer that is already running.</summary>
    public void DisableAfter(float seconds, SimpleCallback callback)
    {
        KillDisable();
        disableTweenCase = Tween.DelayedCall(seconds, callback)?.SetPersistent();
    }

    public void ResetDisable() => disableTweenCase?.Reset();

    public void KillDisable()
    {
        disableTweenCase.KillActive();
        disableTweenCase = null;
    }
}
