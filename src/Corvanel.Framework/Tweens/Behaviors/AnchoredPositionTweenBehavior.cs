/*
 * Tweens the anchored 3D position, read and written through TargetValue.
 */
namespace Corvanel;

/// <summary>Slides or bobs its rectangle.</summary>
public sealed class AnchoredPositionTweenBehavior : TweenBehavior<RectTransform, Vector3>
{
    protected override Vector3 TargetValue
    {
        get => TargetComponent.AnchoredPosition3D;
        set => TargetComponent.AnchoredPosition3D = value;
    }

    protected override TweenCase TweenTo(Vector3 end) => TargetComponent.DOAnchoredPosition(end, Duration);

    /// <summary>
    /// Moves the end on by the same step: from 0 to 10 gives 20.
    /// </summary>
    protected override Vector3 IncrementLoopChangeValues(Vector3 start, Vector3 end) => end + (end - start);
}
