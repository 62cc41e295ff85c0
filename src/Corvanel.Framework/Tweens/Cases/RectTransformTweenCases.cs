/*
 * Moves, shakes and resizes the rectangle of a component. The factories take the component's
 * RectTransform, build a case that reads the present position or size as its start, and start it.
 * AnchoredPosition holds the write that the vertical offset and shake cases inherit; those two
 * override ValueAt alone, which turns progress into a position.
 */
namespace Corvanel;

/// <summary>Tweens of the rectangle of any interface component.</summary>
public static class RectTransformTweenCases
{
    public static TweenCase DOAnchoredPosition(
        this Component tweenObject,
        Vector2 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new AnchoredPosition(tweenObject.RectTransform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The type of the argument picks the overload: a Vector3 tweens AnchoredPosition3D, a Vector2
    /// only AnchoredPosition.
    /// </summary>
    public static TweenCase DOAnchoredPosition(
        this Component tweenObject,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new AnchoredPosition3D(tweenObject.RectTransform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>The curve scales the height that is aimed at along the way.</summary>
    public static TweenCase DOAnchoredPositionWithVerticalOffset(
        this Component tweenObject,
        Vector2 resultValue,
        Curve verticalOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new AnchoredPositionWithVerticalOffset(tweenObject.RectTransform, resultValue, verticalOffset).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    public static TweenCase DOAnchoredPositionShake(
        this Component tweenObject,
        float magnitude,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Shake(tweenObject.RectTransform, magnitude).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The goal is worked out from the size at the call. A width of 100 with factor 2 aims at 200,
    /// but a second call made when the width has reached 150 aims at 300.
    /// </summary>
    public static TweenCase DOSizeScale(
        this Component tweenObject,
        float factor,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new SizeScale(tweenObject.RectTransform, tweenObject.RectTransform.SizeDelta * factor).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>
    /// Takes the final size itself, not a factor; the Z of the vector is dropped.
    /// </summary>
    public static TweenCase DOSize(
        this Component tweenObject,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new SizeScale(tweenObject.RectTransform, resultValue.XY).Start(time, delay, unscaledTime, updateMethod);

    public class AnchoredPosition(RectTransform target, Vector2 result)
        : Vector2TweenCase<RectTransform>(target, target.AnchoredPosition, result)
    {
        protected override void Apply(Vector2 value) => tweenObject.AnchoredPosition = value;
    }

    public sealed class AnchoredPosition3D(RectTransform target, Vector3 result)
        : Vector3TweenCase<RectTransform>(target, target.AnchoredPosition3D, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.AnchoredPosition3D = value;
    }

    public sealed class AnchoredPositionWithVerticalOffset(RectTransform target, Vector2 result, Curve verticalOffset)
        : AnchoredPosition(target, result)
    {
        /// <summary>
        /// The curve is read at State, not at the progress passed in, and multiplies the result's
        /// height. From (0, 0) to (100, 50), with a curve value of 2 and progress 0.5, the aim is
        /// (100, 100) and the value (50, 50). A result height of 0 cancels the curve.
        /// </summary>
        protected override Vector2 ValueAt(float progress) =>
            startValue + (resultValue * new Vector2(1, verticalOffset.Evaluate(State)) - startValue) * progress;
    }

    /// <summary>
    /// Start and result are the same position, so applying the result puts the rectangle back in
    /// place.
    /// </summary>
    public sealed class Shake(RectTransform target, float magnitude) : AnchoredPosition(target, target.AnchoredPosition)
    {
        /// <summary>
        /// Each offset is drawn from the stored start, not from the last position, so offsets do
        /// not add up. With magnitude 10 and progress 0.5 the rectangle is at most 5 away.
        /// </summary>
        protected override Vector2 ValueAt(float progress) =>
            startValue + Rng.Cosmetic.InsideUnitCircle * magnitude * progress;
    }

    public sealed class SizeScale(RectTransform target, Vector2 result)
        : Vector2TweenCase<RectTransform>(target, target.SizeDelta, result)
    {
        protected override void Apply(Vector2 value) => tweenObject.SizeDelta = value;
    }
}
