namespace Corvanel;

/// <summary>A designer's curve that is registered at start-up and found by name.</summary>
public sealed class CustomEasingFunction(string name, Curve easingCurve) : Ease.IEasingFunction
{
    private float totalEasingTime;

    public string Name => name;

    public void Init() => totalEasingTime = easingCurve.Keys[^1].Time;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}
