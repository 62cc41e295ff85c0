/*
 * Moves and shakes the transform of any component, in world or local space. The factories build a
 * case on the component's Transform and start it; the case reads its start position at
 * construction and writes each value in Apply. Cases for one axis tween a float and read the other
 * axes back when they write, so tweens of different axes can share a transform. Position and
 * LocalMove write all three axes, and Shake derives from Position to change only how the value is
 * computed.
 */
namespace Corvanel;

/// <summary>Tweens of the place, turn and size of any component's transform.</summary>
public static partial class TransformTweenCases
{
    /// <summary>
    /// The path is fixed in world space, so a parent that moves meanwhile does not carry the path
    /// along.
    /// </summary>
    public static TweenCase DOMove(
        this Component tweenObject,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Position(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Goes to where the target stands now, even if it moves on.</summary>
    public static TweenCase DOMove(
        this Component tweenObject,
        Transform target,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => tweenObject.DOMove(target.Position, time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Tweens world X alone; pair it with DOMoveY or DOMoveZ to give each axis its own time or
    /// easing.
    /// </summary>
    public static TweenCase DOMoveX(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new PositionX(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveY(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new PositionY(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveZ(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new PositionZ(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Leaves height alone, so a DOMoveY can run beside it, for instance to make a jump.
    /// </summary>
    public static TweenCase DOMoveXZ(
        this Component tweenObject,
        float x,
        float z,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new PositionXZ(tweenObject.Transform, x, z).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The goal is relative to the parent, so the object still follows a parent that moves during
    /// the tween.
    /// </summary>
    public static TweenCase DOLocalMove(
        this Component tweenObject,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalMove(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Measured from the parent: under an unturned, unscaled parent at X 10, a result of 2 ends at
    /// world X 12.
    /// </summary>
    public static TweenCase DOLocalMoveX(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalPositionX(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveY(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalPositionY(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveZ(
        this Component tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalPositionZ(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Jitters ever harder, then returns to where it began.</summary>
    public static TweenCase DOShake(
        this Component tweenObject,
        float magnitude,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Shake(tweenObject.Transform, magnitude).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Left open to inheritance because Shake reuses its start and its write.
    /// </summary>
    public class Position(Transform target, Vector3 result)
        : Vector3TweenCase<Transform>(target, target.Position, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.Position = value;
    }

    public sealed class PositionX(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.Position.X, result)
    {
        /// <summary>
        /// The position is read again at each step, so Y and Z set by others survive. If another
        /// tween has raised Y to 3, writing X 5 over (4, 3, 0) gives (5, 3, 0).
        /// </summary>
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position with { X = value };
    }

    public sealed class PositionY(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.Position.Y, result)
    {
        /// <summary>
        /// Only height is replaced; a start height stored for the whole vector would undo sideways
        /// movement.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position with { Y = value };
    }

    public sealed class PositionZ(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.Position.Z, result)
    {
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position with { Z = value };
    }

    /// <summary>
    /// The 0 for Y only fills the vector. The blended height drifts towards it and is thrown away
    /// by Apply: from height 4, the value halfway has Y 2, but the transform keeps 4.
    /// </summary>
    public sealed class PositionXZ(Transform target, float resultValueX, float resultValueZ)
        : Vector3TweenCase<Transform>(target, target.Position, new Vector3(resultValueX, 0, resultValueZ))
    {
        protected override void Apply(Vector3 value) =>
            tweenObject.Position = value with { Y = tweenObject.Position.Y };
    }

    /// <summary>
    /// Writes the whole local position, so a single-axis local tween on the same transform would be
    /// overwritten or overwrite it, depending on which steps last.
    /// </summary>
    public sealed class LocalMove(Transform target, Vector3 result)
        : Vector3TweenCase<Transform>(target, target.LocalPosition, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.LocalPosition = value;
    }

    public sealed class LocalPositionX(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalPosition.X, result)
    {
        /// <summary>
        /// X is swapped into the local position of this moment, which keeps local Y and Z free for
        /// other tweens.
        /// </summary>
        protected override void Apply(float value) =>
            tweenObject.LocalPosition = tweenObject.LocalPosition with { X = value };
    }

    public sealed class LocalPositionY(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalPosition.Y, result)
    {
        protected override void Apply(float value) =>
            tweenObject.LocalPosition = tweenObject.LocalPosition with { Y = value };
    }

    /// <summary>
    /// The start is the local Z at construction, so a case built while another still moves Z begins
    /// from a point midway.
    /// </summary>
    public sealed class LocalPositionZ(Transform target, float result)
        : FloatTweenCase<Transform>(target, target.LocalPosition.Z, result)
    {
        protected override void Apply(float value) =>
            tweenObject.LocalPosition = tweenObject.LocalPosition with { Z = value };
    }

    /// <summary>
    /// The present position is both start and result, so the blend has no travel of its own and
    /// only the jitter moves the transform.
    /// </summary>
    public sealed class Shake(Transform target, float magnitude) : Position(target, target.Position)
    {
        /// <summary>
        /// A point on the unit sphere has length 1, so each jitter lies magnitude times progress
        /// from the start, in a random direction: magnitude 2 at progress 0.25 gives 0.5. Adding to
        /// the stored start keeps the jitters from piling up into a drift.
        /// </summary>
        protected override Vector3 ValueAt(float progress) =>
            startValue + Rng.Cosmetic.OnUnitSphere * magnitude * progress;
    }
}
