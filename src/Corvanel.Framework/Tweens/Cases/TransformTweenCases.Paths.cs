/*
 * Moves a transform along a Bezier curve, or after another transform that may itself be moving.
 * The extension methods build a case from the component's transform and hand the timing to Start.
 * A case with a fixed end is given that point when built, while the cases derived from Pursuit
 * read the target's position again at each step. ControlPoint turns three offsets into one bend
 * for both kinds. Follow has no duration: it is started as endless and has to call Complete
 * itself.
 */
namespace Corvanel;

// Moves along curves and after moving targets.
public static partial class TransformTweenCases
{
    /// <summary>An arc whose middle is pulled up, sideways and along the way by the offsets.</summary>
    public static TweenCase DOBezierMove(
        this Component tweenObject,
        Vector3 resultValue,
        float upOffset,
        float rightOffset,
        float forwardOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        tweenObject.DOBezierMove(
            resultValue,
            ControlPoint(tweenObject.Transform.Position, resultValue, upOffset, rightOffset, forwardOffset),
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>
    /// One control point gives a quadratic curve, which bends towards the point but in general does
    /// not pass through it.
    /// </summary>
    public static TweenCase DOBezierMove(
        this Component tweenObject,
        Vector3 resultValue,
        Vector3 controlPoint1,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new BezierPosition(tweenObject.Transform, resultValue, controlPoint1).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>
    /// Two control points give a cubic curve. Their order matters: the first shapes the departure,
    /// the second the arrival.
    /// </summary>
    public static TweenCase DOBezierMove(
        this Component tweenObject,
        Vector3 resultValue,
        Vector3 controlPoint1,
        Vector3 controlPoint2,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new BezierPosition(tweenObject.Transform, resultValue, controlPoint1, controlPoint2).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>
    /// The bend is worked out once, from where both transforms stand at this call. After that the
    /// target moves the end of the curve, not its bend.
    /// </summary>
    public static TweenCase DOBezierFollow(
        this Component tweenObject,
        Transform target,
        float upOffset,
        float rightOffset,
        float forwardOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new BezierFollow(tweenObject.Transform, target, upOffset, rightOffset, forwardOffset).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>Chases the target at a steady speed until it is near enough.</summary>
    public static TweenCase DoFollow(
        this Component tweenObject,
        Transform target,
        float speed,
        float minimumDistance,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new Follow(tweenObject.Transform, target, speed, minimumDistance).Start(
            TweenCase.Endless,
            delay,
            unscaledTime,
            updateMethod
        );

    /// <summary>
    /// Starts from the midpoint and adds the offsets. With a way of 10 along Vector3.Forward and
    /// offsets of 2 up, 1 right and 3 forward, the point lies 8 forward, 2 up and 1 right of the
    /// start. A quadratic curve passes its middle at half the offset, here 1 up, so a visible
    /// height of 2 needs an upOffset of 4.
    /// </summary>
    private static Vector3 ControlPoint(
        Vector3 from,
        Vector3 to,
        float upOffset,
        float rightOffset,
        float forwardOffset
    )
    {
        var way = to - from;
        // Sideways is taken relative to the way, whereas the up offset below follows the world's
        // up however steep the way is.
        var right = Quaternion.FromTo(Vector3.Forward, way) * Vector3.Right;
        return from + way * 0.5f + Vector3.Up * upOffset + right * rightOffset + way.Normalized * forwardOffset;
    }

    public sealed class BezierPosition(
        Transform target,
        Vector3 result,
        Vector3 controlPoint1,
        Vector3? controlPoint2 = null
    ) : Position(target, result)
    {
        /// <summary>
        /// A missing second point is null and not a zero vector, because zero is a valid place for
        /// a control point.
        /// </summary>
        protected override Vector3 ValueAt(float progress) =>
            controlPoint2 is { } second
                ? Bezier.EvaluateCubic(startValue, controlPoint1, second, resultValue, progress)
                : Bezier.EvaluateQuadratic(startValue, controlPoint1, resultValue, progress);
    }

    /// <summary>Ends on a target that may move, and is dropped with it.</summary>
    public abstract class Pursuit(Transform from, Transform to) : TweenCase(from)
    {
        protected readonly Transform tweenObject = from;
        protected readonly Transform target = to;
        /// <summary>
        /// Read when the case is built, so movement of the object during the delay does not shift
        /// the start of the path.
        /// </summary>
        protected readonly Vector3 startPosition = from.Position;

        /// <summary>
        /// The steps and the completion both read the target's position, so the case stops being
        /// valid once the target is gone.
        /// </summary>
        public override bool Validate() => base.Validate() && target.Exists();

        /// <summary>
        /// Lands on the place where the target is now, not where it was at the start.
        /// </summary>
        public override void DefaultComplete() => tweenObject.Position = target.Position;
    }

    /// <summary>
    /// Blends from the fixed start to the target's current place. At an eased state of 0.8, a
    /// target that jumps by 10 carries the object along by 8.
    /// </summary>
    public sealed class PositionTransform(Transform from, Transform to) : Pursuit(from, to)
    {
        public override void Invoke(float deltaTime) =>
            tweenObject.Position = startPosition + (target.Position - startPosition) * EasedState;
    }

    public sealed class BezierFollow(
        Transform fromTransform,
        Transform toTransform,
        float upOffset,
        float rightOffset,
        float forwardOffset
    ) : Pursuit(fromTransform, toTransform)
    {
        private readonly Vector3 keyPoint1 = ControlPoint(
            fromTransform.Position,
            toTransform.Position,
            upOffset,
            rightOffset,
            forwardOffset
        );

        public override void Invoke(float deltaTime) =>
            tweenObject.Position = Bezier.EvaluateQuadratic(startPosition, keyPoint1, target.Position, EasedState);
    }

    /// <summary>
    /// Speed is in units per second of deltaTime: at speed 5, a step of 0.02 s covers up to 0.1.
    /// </summary>
    public sealed class Follow(Transform from, Transform to, float speed, float minimumDistance) : Pursuit(from, to)
    {
        /// <summary>
        /// Squared once here so that the check at each step can compare squared distances and needs
        /// no square root.
        /// </summary>
        private readonly float minimumDistanceSqr = minimumDistance * minimumDistance;

        public override void Invoke(float deltaTime)
        {
            tweenObject.Position = Vector3.MoveTowards(tweenObject.Position, target.Position, speed * deltaTime);
            // Tested after the move, so an object that begins within range still takes one step
            // before the case completes.
            if (Vector3.DistanceSquared(tweenObject.Position, target.Position) <= minimumDistanceSqr)
                Complete();
        }
    }
}
