namespace Corvanel;

/// <summary>An overlay that fades in and out, with an optional message.</summary>
public sealed class FadeOverlayPanel : OverlayPanel
{
    private CanvasGroup canvasGroup = null!;

    public Ease.Type ShowEasingType { get; init; }
    public Ease.Type HideEasingType { get; init; }
    public required Label MessageText { get; init; }
    public Label? DetailText { get; init; }

    public override void Init()
    {
        canvasGroup = Entity.GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = 0;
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
    }

    public override void Hide(float duration, SimpleCallback? onCompleted) =>
        tweenCase = canvasGroup
            .DOFade(0, duration, unscaledTime: true)
            .SetEasing(HideEasingType)
            .OnComplete(onCompleted);
}
