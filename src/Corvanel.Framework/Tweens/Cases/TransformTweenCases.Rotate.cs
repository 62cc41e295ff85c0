/*
 * Turns a transform to given angles, to a rotation or towards a point, or keeps it spinning, in
 * world or local space. The extension methods build a case and pass the timing to Start. The
 * blending cases give their typed base a start and an end, read when the case is built and so
 * before any delay, and write the value to the transform in Apply. RotateConstant and LookAt
 * replace Invoke instead, the first because it has no end value, the second because it blends
 * rotations while its base holds positions.
 */
namespace Corvanel;

// Turns.
public static partial class TransformTweenCases
{
    /// <summary>Blends the three angles as plain numbers: 350 to 10 goes back through 180.</summary>
    public static TweenCase DORotate(
        this Component tweenObject,
        Vector3 eulerAngles,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new RotateAngle(tweenObject.Transform, eulerAngles).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// A rotation does not count whole turns, so 370 degrees ends like 10. Use the overload with
    /// angles to turn further than once around.
    /// </summary>
    public static TweenCase DORotate(
        this Component tweenObject,
        Quaternion resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new RotateQuaternion(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The angles are relative to the parent and blended as plain numbers, as in the world version.
    /// </summary>
    public static TweenCase DOLocalRotate(
        this Component tweenObject,
        Vector3 eulerAngles,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalRotateAngle(tweenObject.Transform, eulerAngles).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalRotate(
        this Component tweenObject,
        Quaternion resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LocalRotate(tweenObject.Transform, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Spins by <paramref name="rotationVector"/> degrees a second.</summary>
    public static TweenCase DORotateConstant(
        this Component tweenObject,
        Vector3 rotationVector,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new RotateConstant(tweenObject.Transform, rotationVector).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The direction is fixed by where the object stands at this call; moving it later does not
    /// change the aim of the steps.
    /// </summary>
    public static TweenCase DOLookAt(
        this Component tweenObject,
        Vector3 point,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LookAt(tweenObject.Transform, point).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Turns about the Z axis alone, within the XY plane.
    /// </summary>
    public static TweenCase DOLookAt2D(
        this Component tweenObject,
        Vector3 point,
        LookAt2D.LookAtType type,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LookAt2D(tweenObject.Transform, point, type).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// To go from 350 to 10 by the short way, pass 370: the numbers then rise by 20 rather than
    /// fall by 340.
    /// </summary>
    public sealed class RotateAngle(Transform target, Vector3 result)
        : Vector3TweenCase<Transform>(target, target.EulerAngles, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.EulerAngles = value;
    }

    public sealed class RotateQuaternion(Transform target, Quaternion result)
        : QuaternionTweenCase<Transform>(target, target.Rotation, result)
    {
        protected override void Apply(Quaternion value) => tweenObject.Rotation = value;
    }

    public sealed class LocalRotate(Transform target, Quaternion result)
        : QuaternionTweenCase<Transform>(target, target.LocalRotation, result)
    {
        protected override void Apply(Quaternion value) => tweenObject.LocalRotation = value;
    }

    public sealed class LocalRotateAngle(Transform target, Vector3 result)
        : Vector3TweenCase<Transform>(target, target.LocalEulerAngles, result)
    {
        /// <summary>
        /// Unlike the other turns here, this one also stops being valid when its entity is switched
        /// off.
        /// </summary>
        public override bool Validate() => base.Validate() && tweenObject.Entity.ActiveSelf;

        protected override void Apply(Vector3 value) => tweenObject.LocalEulerAngles = value;
    }

    public sealed class RotateConstant(Transform objectTransform, Vector3 rotationVector) : TweenCase(objectTransform)
    {
        public override void Invoke(float deltaTime) => objectTransform.Rotate(rotationVector * Time.Delta);

        /// <summary>
        /// A spin has no final rotation to jump to, so the object stays as the last step left it.
        /// </summary>
        public override void DefaultComplete() { }
    }

    /// <summary>
    /// The base holds positions, not rotations: startValue is where the object stood and
    /// resultValue is the point, so their difference is the direction to look in.
    /// </summary>
    public sealed class LookAt(Transform target, Vector3 point)
        : Vector3TweenCase<Transform>(target, target.Position, point)
    {
        /// <summary>
        /// Kept because blending from the current rotation would add each step's turn to the one
        /// before and distort the easing.
        /// </summary>
        private readonly Quaternion startRotation = target.Rotation;

        public override void Invoke(float deltaTime)
        {
            // A point at the object's own position gives no direction to look in, so the rotation
            // is left alone.
            if (resultValue != startValue)
                tweenObject.Rotation = Quaternion.Blend(
                    startRotation,
                    Quaternion.LookRotation(resultValue - startValue),
                    EasedState
                );
        }

        /// <summary>
        /// Aims from the object's current position, whereas Invoke aims from the position held
        /// since the case was built.
        /// </summary>
        protected override void Apply(Vector3 value) => tweenObject.LookAt(value);
    }

    public sealed class LookAt2D(Transform target, Vector3 point, LookAt2D.LookAtType type)
        : FloatTweenCase<Transform>(target, target.EulerAngles.Z, RotationZ(point - target.Position, type))
    {
        /// <summary>The side of the object that ends up facing the point.</summary>
        public enum LookAtType
        {
            Up,
            Right,
            Forward,
        }

        /// <summary>
        /// X and Y angles are written as zero, so a tilt that the object had before is lost at the
        /// first write.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Rotation = Quaternion.Euler(0, 0, value);

        /// <summary>
        /// Atan2 measures from the X axis, and an object's up side already stands at 90 degrees,
        /// hence the subtraction. For a point straight above, the angle is 90, which gives 0 for Up
        /// and 90 for Right; for a point to the right, Up gives -90.
        /// </summary>
        private static float RotationZ(Vector3 way, LookAtType type) =>
            MathF.Atan2(way.Normalized.Y, way.Normalized.X) * Scalar.RadToDeg - (type == LookAtType.Up ? 90 : 0);
    }
}
