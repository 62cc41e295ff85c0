/*
 * Tweens world Euler angles through TargetValue.
 */
namespace Corvanel;

/// <summary>Turns or rocks its entity, in world Euler angles.</summary>
public sealed class RotateTweenBehavior : TweenBehavior<Transform, Vector3>
{
    protected override Vector3 TargetValue
    {
        get => TargetComponent.EulerAngles;
        set => TargetComponent.EulerAngles = value;
    }

    protected override TweenCase TweenTo(Vector3 end) => TargetComponent.DORotate(end, Duration);

    /// <summary>
    /// Turns on by the same angle, without wrapping: 0 to 90 gives 180, and 270 to 360 gives 450.
    /// </summary>
    protected override Vector3 IncrementLoopChangeValues(Vector3 start, Vector3 end) => end + (end - start);
}
