/*
 * Plays a scale animation on one transform. Bounce starts a tween from 0 to 1, and each value goes
 * to BounceTween, which reads the three curves at it and writes the local scale. Init must come
 * before Bounce, because the tween takes the transform when it is built.
 */
namespace Corvanel;

/// <summary>A squash and stretch along three curves that starts afresh each time.</summary>
public sealed class SimpleBounce
{
    private TweenCase? bounceCase;
    private Transform transform = null!;

    public required float BounceDuration { get; init; }
    public required Curve BounceScaleX { get; init; }
    public required Curve BounceScaleY { get; init; }
    public required Curve BounceScaleZ { get; init; }

    public void Init(Transform target) => transform = target;

    public void Bounce(SimpleCallback? onComplete = null)
    {
        // Two live bounces would both write the scale, so the earlier one has to end first.
        bounceCase.KillActive();
        bounceCase = new TweenCaseSimpleBounce(this).OnComplete(onComplete).Start(BounceDuration);
    }

    public void BounceTween(float t) =>
        transform.LocalScale = new Vector3(
            BounceScaleX.Evaluate(t),
            BounceScaleY.Evaluate(t),
            BounceScaleZ.Evaluate(t)
        );

    public void Clear()
    {
        bounceCase.KillActive();
        bounceCase = null;
    }

    public sealed class TweenCaseSimpleBounce(SimpleBounce simpleBounce)
        : FloatTweenCase<Transform>(simpleBounce.transform, 0, 1)
    {
        protected override void Apply(float value) => simpleBounce.BounceTween(value);
    }
}
