namespace Corvanel;

/// <summary>An overlay that fades in and out, with an optional message.</summary>
public sealed class FadeOverlayPanel : OverlayPanel
{
    /// <summary>The longest that the words take to come in, however slow the cover.</summary>
    private const float WordsSeconds = 0.3f;

    private CanvasGroup canvasGroup = null!;
    private CanvasGroup? wordsGroup;
    private TweenCase? wordsCase;

    /// <summary>What fades in and out over the whole duration; the panel itself, words and all, when none is given.</summary>
    public Entity? Cover { get; init; }

    /// <summary>
    /// Holds the message beside the cover. Words that came in with a slow cover would be read through a screen still
    /// bright; these stand whole above it at once.
    /// </summary>
    public Entity? Words { get; init; }

    public Ease.Type ShowEasingType { get; init; }
    public Ease.Type HideEasingType { get; init; }
    public required Label MessageText { get; init; }
    public Label? DetailText { get; init; }

    public override void Init()
    {
        canvasGroup = (Cover ?? Entity).GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = 0;
        wordsGroup = Words?.GetOrAdd<CanvasGroup>();
        wordsGroup?.Alpha = 0;
    }

    public override void Show(float duration, SimpleCallback? onCompleted, string message = "", string detail = "")
    {
        MessageText.Text = message;
        MessageText.Entity.SetActive(!string.IsNullOrEmpty(message));
        if (DetailText is not null)
        {
            DetailText.Text = detail;
            DetailText.Entity.SetActive(!string.IsNullOrEmpty(detail));
        }
        tweenCase.KillActive();
        tweenCase = canvasGroup
            .DOFade(1, duration, unscaledTime: true)
            .SetEasing(ShowEasingType)
            .OnComplete(onCompleted);
        FadeWords(1, MathF.Min(duration, WordsSeconds), ShowEasingType);
    }

    public override void Hide(float duration, SimpleCallback? onCompleted)
    {
        tweenCase = canvasGroup
            .DOFade(0, duration, unscaledTime: true)
            .SetEasing(HideEasingType)
            .OnComplete(onCompleted);
        FadeWords(0, duration, HideEasingType);
    }

    public override void Clear()
    {
        base.Clear();
        wordsCase.KillActive();
    }

    private void FadeWords(float alpha, float duration, Ease.Type easing)
    {
        wordsCase.KillActive();
        wordsCase = wordsGroup?.DOFade(alpha, duration, unscaledTime: true).SetEasing(easing);
    }
}
