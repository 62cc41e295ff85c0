/*
 * Tweens the local scale through TargetValue.
 */
namespace Corvanel;

/// <summary>Pops or pulses its entity's scale.</summary>
public sealed class ScaleTweenBehavior : TweenBehavior<Transform, Vector3>
{
    protected override Vector3 TargetValue
    {
        get => TargetComponent.LocalScale;
        set => TargetComponent.LocalScale = value;
    }

    protected override TweenCase TweenTo(Vector3 end) => TargetComponent.DOScale(end, Duration);

    /// <summary>
    /// Grows by equal amounts, not equal ratios: 1 to 1.5 gives 2, not 2.25.
    /// </summary>
    protected override Vector3 IncrementLoopChangeValues(Vector3 start, Vector3 end) => end + (end - start);
}
