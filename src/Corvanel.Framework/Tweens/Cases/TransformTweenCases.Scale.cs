/*
 * Changes a transform's local scale: on three axes, on one axis, in two legs, or up and back down.
 * The extension methods build a case and pass the timing to Start, and the overloads that take one
 * number spread it over three axes. The plain cases supply a start, an end and an Apply that
 * writes the value. PushScale and PingPongScale replace Invoke, since they split one run into two
 * parts with an easing for each.
 */
namespace Corvanel;

// Changes of size.
public static partial class TransformTweenCases
{
    /// <summary>
    /// The starting size is read at this call, so a change of scale during the delay is not taken
    /// into account.
    /// </summary>
    public static TweenCase DOScale(
        this Component tweenObject,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Scale(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScale(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => tweenObject.DOScale(new Vector3(resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Leaves Y and Z as they are, so it can run beside DOScaleY and DOScaleZ on the same object.
    /// </summary>
    public static TweenCase DOScaleX(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new ScaleX(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleY(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new ScaleY(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleZ(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new ScaleZ(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Scales to one size and then to another, each leg with its own time and easing.</summary>
    public static TweenCase DOPushScale(
        this Component tweenObject,
        Vector3 firstScale,
        Vector3 secondScale,
        float firstScaleTime,
        float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear,
        Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new PushScale(
            tweenObject.Transform,
            firstScale,
            secondScale,
            firstScaleTime,
            firstScaleEasing,
            secondScaleEasing
        ).Start(firstScaleTime + secondScaleTime, delay, unscaledTime, updateMethod);

    public static TweenCase DOPushScale(
        this Component tweenObject,
        float firstScale,
        float secondScale,
        float firstScaleTime,
        float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear,
        Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        tweenObject.DOPushScale(
            new Vector3(firstScale),
            new Vector3(secondScale),
            firstScaleTime,
            secondScaleTime,
            firstScaleEasing,
            secondScaleEasing,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>From the least size to the greatest and back, half of the time each way.</summary>
    public static TweenCase DOPingPongScale(
        this Component tweenObject,
        float minValue,
        float maxValue,
        float time,
        Ease.Type positiveScaleEasing,
        Ease.Type negativeScaleEasing,
        float delay = 0,
        bool unscaledTime = false
    ) =>
        new PingPongScale(tweenObject.Transform, minValue, maxValue, Ease.GetFunction(negativeScaleEasing))
            .SetEasing(positiveScaleEasing)
            .Start(time, delay, unscaledTime);

    /// <summary>
    /// Left open for PushScale, which takes over the starting size and Apply from here.
    /// </summary>
    public class Scale(Transform target, Vector3 result)
        : Vector3TweenCase<Transform>(target, target.LocalScale, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.LocalScale = value;
    }

    public sealed class ScaleX(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalScale.X, result)
    {
        /// <summary>
        /// Reads the current scale again at each write and replaces X alone. Keeping a copy from
        /// the start would undo what cases on the other axes have done since.
        /// </summary>
        protected override void Apply(float value) =>
            tweenObject.LocalScale = tweenObject.LocalScale with { X = value };
    }

    public sealed class ScaleY(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalScale.Y, result)
    {
        /// <summary>
        /// Replaces Y in the current scale, for the same reason as in ScaleX.
        /// </summary>
        protected override void Apply(float value) =>
            tweenObject.LocalScale = tweenObject.LocalScale with { Y = value };
    }

    public sealed class ScaleZ(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalScale.Z, result)
    {
        /// <summary>
        /// Replaces Z in the current scale, for the same reason as in ScaleX.
        /// </summary>
        protected override void Apply(float value) =>
            tweenObject.LocalScale = tweenObject.LocalScale with { Z = value };
    }

    /// <summary>
    /// The second scale goes to the base as the end value, and the first is a waypoint known to
    /// Invoke alone. The duration given to Start must be the sum of both leg times, as DOPushScale
    /// passes it, because the second leg is measured from firstTime to Duration.
    /// </summary>
    public sealed class PushScale(
        Transform target,
        Vector3 firstScaleValue,
        Vector3 secondScaleValue,
        float firstTime,
        Ease.Type firstScaleEasing,
        Ease.Type secondScaleEasing
    ) : Scale(target, secondScaleValue)
    {
        /// <summary>
        /// Works from State and not EasedState, because each leg applies its own easing to its own
        /// progress.
        /// </summary>
        public override void Invoke(float deltaTime)
        {
            // Turns progress back into seconds. With legs of 0.2 and 0.3 s, a State of 0.6 is 0.3
            // s, which is one third of the way through the second leg.
            var relativeState = Duration * State;
            // The moment of firstTime itself belongs to the first leg. Both legs have the first
            // scale at that point, so the size does not jump.
            var (from, to, progress) =
                relativeState <= firstTime
                    ? (
                        startValue,
                        firstScaleValue,
                        Ease.Interpolate(Scalar.InverseLerp(0, firstTime, relativeState), firstScaleEasing)
                    )
                    : (
                        firstScaleValue,
                        resultValue,
                        Ease.Interpolate(Scalar.InverseLerp(firstTime, Duration, relativeState), secondScaleEasing)
                    );
            // The blend is not clamped, so an easing that leaves the range from 0 to 1, such as
            // the Back or Elastic kinds, overshoots the sizes.
            Apply(from + (to - from) * progress);
        }
    }

    /// <summary>
    /// The greatest size is given to the base as the start and the least as the end, so that the
    /// end value is the size the run finishes on. The object's own scale is not read, so it jumps
    /// to minValue at the first step if it had another size.
    /// </summary>
    public sealed class PingPongScale(
        Transform target,
        float minValue,
        float maxValue,
        Ease.IEasingFunction negativeEaseFunction
    ) : FloatTweenCase<Transform>(target, maxValue, minValue)
    {
        /// <summary>
        /// ValueAt(0) is the greatest size and ValueAt(1) the least, so the first half runs the
        /// eased value backwards with the case's own easing and the second half runs forwards with
        /// the negative one. With sizes 1 and 2 and linear easing, a State of 0.25 gives 1 - 0.5,
        /// hence 1.5; 0.5 gives 2; 0.75 gives 0.5, hence 1.5 again.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            Apply(
                ValueAt(State <= 0.5f ? 1 - Interpolate(State * 2) : negativeEaseFunction.Interpolate(State * 2 - 1))
            );

        protected override void Apply(float value) => tweenObject.LocalScale = new Vector3(value);
    }
}
