namespace Corvanel.Engine;

/// <summary>Directions and helpers for a left-handed space: x right, y up, z forward.</summary>
public static class VectorMaths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Unit length, or zero where there is no direction.</summary>
        public Vector3 Normalized => v.Length() is var length && length > Epsilon ? v / length : Vector3.Zero;

        /// <summary>The same vector with no height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Degrees between two directions, 0..180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;
    }

    extension(Vector2 v)
    {
        /// <summary>Unit length, or zero where there is no direction.</summary>
        public Vector2 Normalized => v.Length() is var length && length > Epsilon ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>Reads the two values as x and z.</summary>
        public Vector3 OnGround(float height = 0f) => new(v.X, height, v.Y);
    }
}
