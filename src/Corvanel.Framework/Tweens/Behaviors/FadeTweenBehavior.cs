/*
 * Tweens the canvas group's alpha through TargetValue.
 */
namespace Corvanel;

/// <summary>Fades or blinks its canvas group.</summary>
public sealed class FadeTweenBehavior : TweenBehavior<CanvasGroup, float>
{
    protected override float TargetValue
    {
        get => TargetComponent.Alpha;
        set => TargetComponent.Alpha = value;
    }

    protected override TweenCase TweenTo(float end) => TargetComponent.DOFade(end, Duration);

    /// <summary>
    /// Adds the same difference again, without clamping: 0.2 to 0.5 gives 0.8.
    /// </summary>
    protected override float IncrementLoopChangeValues(float start, float end) => end + (end - start);
}
