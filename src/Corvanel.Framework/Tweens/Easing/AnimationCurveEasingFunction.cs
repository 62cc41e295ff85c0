namespace Corvanel;

/// <summary>A curve of any length, stretched over a tween's progress.</summary>
public sealed class AnimationCurveEasingFunction(Curve easingCurve) : Ease.IEasingFunction
{
    private readonly float totalEasingTime = easingCurve.Keys[^1].Time;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}
