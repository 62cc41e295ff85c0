namespace Corvanel.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class RotationMaths
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        /// <summary>The identity for a zero vector; <see cref="Transform.LookAlong"/> keeps its rotation instead.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction onto the other.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var w = 1f + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));

            var anyOther = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.AngleAxis(180f, Vector3.Cross(from, anyOther));
        }

        /// <summary>A spherical blend whose factor is clamped, unlike <see cref="Quaternion.Slerp"/>.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        /// <summary>Degrees between two rotations, 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Quaternion.Blend(from, to, maxDegrees / angle)
                : to;

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are the same turn: give it all to yaw.
                var locked = level < 1e-4f;
                var yaw = locked ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                var roll = locked ? 0f : MathF.Atan2(right.Y, up.Y);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below zero must not come out as 360.
    private static float ToDegrees(float radians) => radians * Scalar.RadToDeg + (radians < -1e-5f ? 360f : 0f);
}
