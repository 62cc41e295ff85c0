namespace Corvanel;

/// <summary>A tween of one value of one object, from what it was at the start to a result.</summary>
public abstract class TweenCaseFunction<TBaseObject, TValue>(TBaseObject target, TValue start, TValue result)
    : TweenCase(target as Component)
{
    protected readonly TBaseObject tweenObject = target;
    protected readonly TValue startValue = start;
    protected readonly TValue resultValue = result;

    public override void Invoke(float deltaTime) => Apply(ValueAt(EasedState));

    public override void DefaultComplete() => Apply(resultValue);

    /// <summary>Not clamped, so that an overshooting easing overshoots the value.</summary>
    protected abstract TValue ValueAt(float progress);

    protected abstract void Apply(TValue value);
}

/// <summary>A straight blend of a number.</summary>
public abstract class FloatTweenCase<T>(T target, float start, float result)
    : TweenCaseFunction<T, float>(target, start, result)
{
    protected override float ValueAt(float progress) => Scalar.LerpUnclamped(startValue, resultValue, progress);
}

/// <summary>A straight blend of a flat vector.</summary>
public abstract class Vector2TweenCase<T>(T target, Vector2 start, Vector2 result)
    : TweenCaseFunction<T, Vector2>(target, start, result)
{
    protected override Vector2 ValueAt(float progress) => startValue + (resultValue - startValue) * progress;
}

/// <summary>A straight blend of a vector, or of Euler angles without wrapping.</summary>
public abstract class Vector3TweenCase<T>(T target, Vector3 start, Vector3 result)
    : TweenCaseFunction<T, Vector3>(target, start, result)
{
    protected override Vector3 ValueAt(float progress) => startValue + (resultValue - startValue) * progress;
}

/// <summary>A normalised blend of a rotation, the short way round.</summary>
public abstract class QuaternionTweenCase<T>(T target, Quaternion start, Quaternion result)
    : TweenCaseFunction<T, Quaternion>(target, start, result)
{
    protected override Quaternion ValueAt(float progress) => Quaternion.Lerp(startValue, resultValue, progress);
}

/// <summary>A straight blend of a colour, channel by channel.</summary>
public abstract class ColorTweenCase<T>(T target, Color start, Color result)
    : TweenCaseFunction<T, Color>(target, start, result)
{
    protected override Color ValueAt(float progress) => Color.LerpUnclamped(startValue, resultValue, progress);
}
