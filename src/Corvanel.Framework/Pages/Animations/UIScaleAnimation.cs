/*
 * Scales a transform in two legs, first to a peak and then to the final size. Show and Hide choose
 * the final scale and how the duration is split, and PushTo stops the tween before it and runs the
 * new one. Without a transform it logs an error and still calls back.
 */
namespace Corvanel;

/// <summary>Pops part of a pop-up in and out, swelling past its size on the way.</summary>
public sealed class UIScaleAnimation(Component? component)
{
    /// <summary>The share of the time spent between nothing and the swollen size.</summary>
    private const float LongLeg = 0.64f;

    private TweenCase? scaleTweenCase;

    public UIScaleAnimation(Entity? entity)
        : this(entity?.Transform) { }

    public Transform? Transform { get; } = component?.Transform;

    public void Show(
        float scaleMultiplier = 1.1f,
        float duration = 0.5f,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    )
    {
        // Showing restarts from nothing, even when the part is already visible. Hide sets no such
        // start.
        Transform?.LocalScale = Vector3.Zero;
        PushTo(1, scaleMultiplier, LongLeg, duration, delay, immediately, onCompleted);
    }

    public void Hide(
        float scaleMultiplier = 1.1f,
        float duration = 0.5f,
        float delay = 0,
        bool immediately = false,
        SimpleCallback? onCompleted = null
    ) => PushTo(0, scaleMultiplier, 1 - LongLeg, duration, delay, immediately, onCompleted);

    /// <summary>
    /// The first leg's share is what keeps the long leg between nothing and the peak in both
    /// directions. With the default 0.5 seconds, Show takes 0.32 to reach 1.1 and 0.18 to settle at
    /// 1, while Hide takes 0.18 to swell and 0.32 to shrink to 0.
    /// </summary>
    private void PushTo(
        float scale,
        float peak,
        float firstLeg,
        float duration,
        float delay,
        bool immediately,
        SimpleCallback? onCompleted
    )
    {
        scaleTweenCase.KillActive();
        if (!Transform.Exists())
        {
            Log.Error(
                "Transform value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor."
            );
            onCompleted?.Invoke();
        }
        else if (immediately)
        {
            Transform.LocalScale = new Vector3(scale);
            onCompleted?.Invoke();
        }
        else
        {
            scaleTweenCase = Transform
                .DOPushScale(
                    peak,
                    scale,
                    duration * firstLeg,
                    duration * (1 - firstLeg),
                    Ease.Type.CubicOut,
                    Ease.Type.CubicIn,
                    delay
                )
                .OnComplete(onCompleted);
        }
    }
}
