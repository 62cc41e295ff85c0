/*
 * One-step helpers for vectors, numbers and colours, made to be chained within an expression. The
 * vector helpers leave their argument alone and return a changed copy, so a call whose result is
 * not stored has no effect. Set replaces an axis, Add and Mult work on its present value, and the
 * axes not named carry over. The lowercase helpers pick axes out of a larger vector.
 */
namespace Corvanel;

public static partial class CoreExtensions
{
    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static Vector3 AddToX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 AddToY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector3 AddToZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    public static Vector3 MultX(this Vector3 vector, float value) => vector with { X = vector.X * value };

    public static Vector3 MultY(this Vector3 vector, float value) => vector with { Y = vector.Y * value };

    public static Vector3 MultZ(this Vector3 vector, float value) => vector with { Z = vector.Z * value };

    /// <summary>
    /// Adds the same number to each axis: (1, 2, 3) and 2 give (3, 4, 5). GetRandomPosition grows
    /// its box this way.
    /// </summary>
    public static Vector3 AddFloat(this Vector3 vector, float value) => vector + new Vector3(value);

    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector3 ToVector3(this int value) => new(value);

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };

    public static Vector2 AddToX(this Vector2 vector, float value) => vector with { X = vector.X + value };

    public static Vector2 AddToY(this Vector2 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector2 MultX(this Vector2 vector, float value) => vector with { X = vector.X * value };

    public static Vector2 MultY(this Vector2 vector, float value) => vector with { Y = vector.Y * value };

    public static Vector2 AddFloat(this Vector2 vector, float value) => vector + new Vector2(value);

    public static Vector2 ToVector2(this float value) => new(value);

    public static Vector2 ToVector2(this int value) => new(value);

    /// <summary>
    /// Uses nothing of the vector it is called on; the number alone makes the result.
    /// </summary>
    public static Vector3 SetAll(this Vector3 vector, float value) => new(value);

    /// <summary>
    /// Works axis by axis, so (1, 2, 3) and (2, 3, 4) give (2, 6, 12), not a dot or cross product.
    /// </summary>
    public static Vector3 Mult(this Vector3 vector, Vector3 other) => vector * other;

    public static Vector3 Divide(this Vector3 vector, Vector3 other) => vector / other;

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>
    /// The vector's Z lands in the result's Y: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 xz(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 xy(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 xyz(this Vector4 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector2 xy(this Vector4 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// The argument's type picks the overload: 1f is passed on as it is, while a plain 1 goes to
    /// the byte version and becomes 1/255, almost clear.
    /// </summary>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Takes the alpha as a byte: 255 is opaque.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.WithAlpha(alpha / 255f);

    /// <summary>
    /// Alpha is left out of the text.
    /// </summary>
    public static string ToHex(this Color color)
    {
        return $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

        // The clamp keeps a channel within two hex digits, and the cast drops the fraction: 0.5
        // becomes 127, or 7F, and 1.5 becomes FF.
        static int Byte(float channel) => (int)(Scalar.Clamp01(channel) * 255);
    }
}
