/*
 * Fades an entity through its CanvasGroup, which is found or added on construction. Show and Hide
 * differ only in the target alpha they give to FadeTo, which stops the running tween and then
 * jumps to the target or starts a new one.
 */
namespace Corvanel;

/// <summary>Fades part of a pop-up in and out, also while the game is paused.</summary>
public sealed class UIFadeAnimation(Entity? entity)
{
    private readonly CanvasGroup? fadeCanvasGroup = entity?.GetOrAdd<CanvasGroup>();
    private TweenCase? fadeTweenCase;

    public UIFadeAnimation(Component? component)
        : this(component?.Entity) { }

    public void Show(
        float duration = 0.4f,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    ) => FadeTo(1, duration, delay, immediately, onCompleted);

    public void Hide(
        float duration = 0.4f,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    ) => FadeTo(0, duration, delay, immediately, onCompleted);

    private void FadeTo(float alpha, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        fadeTweenCase.KillActive();
        if (!fadeCanvasGroup.Exists())
        {
            Log.Error(
                "CanvasGroup value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor."
            );
            // Called without a group too, so that a caller waiting for the end of the fade still
            // goes on.
            onCompleted?.Invoke();
        }
        else if (immediately)
        {
            fadeCanvasGroup.Alpha = alpha;
            onCompleted?.Invoke();
        }
        else
        {
            // Starts from the opposite end whatever the alpha is now: Show goes from 0 to 1, Hide
            // from 1 to 0. It is set before the delay, so the start value holds until the fade
            // begins.
            fadeCanvasGroup.Alpha = 1 - alpha;
            fadeTweenCase = fadeCanvasGroup.DOFade(alpha, duration, delay, unscaledTime: true).OnComplete(onCompleted);
        }
    }
}
