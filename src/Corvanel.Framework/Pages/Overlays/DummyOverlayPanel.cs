/*
 * Fades a stretched image between clear and opaque in unscaled time, so that it also runs while
 * the game is paused. Init must come first, because Show and Hide tween the image made there. The
 * message, the detail and the loading state have no effect.
 */
namespace Corvanel;

/// <summary>A plain fade to black, for an interface that brings no overlay of its own.</summary>
public sealed class DummyOverlayPanel(Canvas canvas) : IOverlayPanel
{
    private Image image = null!;
    private TweenCase? fadeTweenCase;

    public void Init() =>
        image = new Entity("Overlay Image", canvas.Entity, RectTransform.Stretched()).Add(
            new Image { Color = Color.Clear }
        );

    public void Clear()
    {
        // Stopped before the canvas's entity is destroyed, since the image being faded is its
        // child.
        fadeTweenCase.KillActive();
        canvas.Entity.Destroy();
    }

    public void Show(float duration, SimpleCallback? onCompleted, string message = "", string detail = "")
    {
        fadeTweenCase.KillActive();
        fadeTweenCase = image.DOFade(1, duration, unscaledTime: true).OnComplete(onCompleted);
    }

    public void Hide(float duration, SimpleCallback? onCompleted) =>
        fadeTweenCase = image.DOFade(0, duration, unscaledTime: true).OnComplete(onCompleted);

    public void SetState(bool state) => canvas.Enabled = state;

    public void SetLoadingState(bool state) { }
}
