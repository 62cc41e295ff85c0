/*
 * Drives a transform's scale from three curves over a time that runs to 1. Init must set the
 * transform before Bounce is called. Each step records its time in bounceValue, from which the
 * next Bounce works out where to start, and completion or Clear resets time and depth.
 */
namespace Corvanel;

/// <summary>A squash and stretch along three curves that deepens when it is struck again in mid-bounce.</summary>
public sealed class JuicyBounce
{
    private const float DepthPerBounce = 0.05f;
    private const float Tolerance = 0.01f;
    private const int FinestSearch = 10;

    private float bounceValue;
    private float bounceDepth = 1;
    private TweenCase? bounceCase;
    private Transform transform = null!;

    public required float BounceDuration { get; init; }
    public float MaxBounceDepth { get; init; } = 2;
    public required Curve BounceScaleX { get; init; }
    public required Curve BounceScaleY { get; init; }
    public required Curve BounceScaleZ { get; init; }

    public void Init(Transform target)
    {
        transform = target;
        Settle();
    }

    public void Bounce()
    {
        // Only a strike that interrupts a running bounce deepens it: 1, 1.05, 1.1 and so on up to
        // MaxBounceDepth.
        if (bounceCase.KillActive())
            bounceDepth = MathF.Min(bounceDepth + DepthPerBounce, MaxBounceDepth);

        bounceCase = new TweenCaseJuicyBounce(this, GetStartBounceTime(0)).OnComplete(Settle).Start(BounceDuration);
    }

    public void BounceTween(float t)
    {
        bounceValue = t;
        transform.LocalScale = new Vector3(Factor(BounceScaleX), Factor(BounceScaleY), Factor(BounceScaleZ));

        // The power leaves 1 unchanged and exaggerates the rest: at depth 2, 0.8 becomes 0.64 and
        // 1.2 becomes 1.44. Curves must not go negative, as a fractional power would give NaN.
        float Factor(Curve curve) => MathF.Pow(curve.Evaluate(t), bounceDepth);
    }

    /// <summary>The earliest point of the curve with the present squash, so that an interrupted bounce goes on smoothly.</summary>
    public float GetStartBounceTime(int depth)
    {
        var height = BounceScaleY.Evaluate(bounceValue);
        for (; depth <= FinestSearch; depth++)
        {
            // The grid gets finer with each pass: 100 steps, then 1000, 2000 and up to 10000, for
            // curves too steep for a coarse one to hit.
            var steps = depth == 0 ? 100 : 1000 * depth;
            for (var i = 0; i <= steps; i++)
            {
                if (MathF.Abs(BounceScaleY.Evaluate((float)i / steps) - height) < Tolerance)
                    return (float)i / steps;
            }
        }

        // With no match, the bounce goes on from its present time.
        return Scalar.Clamp01(bounceValue);
    }

    public void Clear()
    {
        bounceCase.KillActive();
        bounceCase = null;
        Settle();
    }

    private void Settle() => (bounceValue, bounceDepth) = (0, 1);

    public sealed class TweenCaseJuicyBounce(JuicyBounce juicyBounce, float start)
        : FloatTweenCase<Transform>(juicyBounce.transform, start, 1)
    {
        protected override void Apply(float value) => juicyBounce.BounceTween(value);
    }
}
