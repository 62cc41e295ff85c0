/*
 * Holds two floats that serve as a range or as a 2D pair. Random and the r properties draw between
 * the ends, Lerp and Remap work out positions within ranges, and properties such as xy and x0y lay
 * the pair out as vectors. The implicit conversions let a vector or a plain number stand where a
 * pair is expected. The ends are kept in the order given, so code that needs them sorted uses Min
 * and Max.
 */
namespace Corvanel;

/// <summary>A pair of numbers, mostly a range from the first to the second.</summary>
public readonly record struct DuoFloat(float FirstValue, float SecondValue)
{
    public DuoFloat(float value)
        : this(value, value) { }

    public static DuoFloat One => new(1, 1);
    public static DuoFloat Zero => new(0, 0);
    public static DuoFloat ZeroOne => new(0, 1);
    /// <summary>
    /// Runs downwards, which suits Lerp but not Clamp: Clamp expects the first value to be the
    /// smaller.
    /// </summary>
    public static DuoFloat OneZero => new(1, 0);
    public static DuoFloat MinusOneOne => new(-1, 1);

    public float Min => MathF.Min(FirstValue, SecondValue);
    public float Max => MathF.Max(FirstValue, SecondValue);

    public float x => FirstValue;
    public float y => SecondValue;
    public Vector2 xy => new(x, y);
    public Vector2 yx => new(y, x);
    public Vector3 x0y => new(x, 0, y);
    public Vector3 y0x => new(y, 0, x);

    // Each r is a draw of its own.
    public float r => Random();
    /// <summary>
    /// Reading this takes two draws from Rng.Rules, and so shifts what later callers get.
    /// </summary>
    public Vector2 rr => new(r, r);
    public Vector3 rrr => new(r, r, r);
    public Vector3 r0r => new(r, 0, r);

    public float this[int index] =>
        index switch
        {
            0 => FirstValue,
            1 => SecondValue,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };

    public static DuoFloat XZ(Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A value in the range, drawn from the rules' generator unless another is given.</summary>
    public float Random(Rng? rng = null) => (rng ?? Rng.Rules).Range(FirstValue, SecondValue);

    public float Lerp(float t) => Scalar.Lerp(FirstValue, SecondValue, t);

    public static DuoFloat Lerp(DuoFloat a, DuoFloat b, float t) =>
        new(Scalar.Lerp(a.x, b.x, t), Scalar.Lerp(a.y, b.y, t));

    public float Clamp(float value) =>
        value < FirstValue ? FirstValue
        : value > SecondValue ? SecondValue
        : value;

    /// <summary>Carries a value from one range into another, without clamping.</summary>
    public static float Remap(float value, DuoFloat inMinMax, DuoFloat outMinMax) =>
        outMinMax.x + (value - inMinMax.x) * (outMinMax.y - outMinMax.x) / (inMinMax.y - inMinMax.x);

    /// <summary>
    /// Regroups the bounds by component, so that x and y are each carried between ranges of their
    /// own. With inMin.x 0, inMax.x 10, outMin.x 0 and outMax.x 100, an x of 2.5 becomes 25.
    /// </summary>
    public static DuoFloat Remap(DuoFloat value, DuoFloat inMin, DuoFloat inMax, DuoFloat outMin, DuoFloat outMax) =>
        new(
            Remap(value.x, new(inMin.x, inMax.x), new(outMin.x, outMax.x)),
            Remap(value.y, new(inMin.y, inMax.y), new(outMin.y, outMax.y))
        );

    public static DuoFloat operator -(DuoFloat a) => new(-a.x, -a.y);

    public static DuoFloat operator +(DuoFloat a, DuoFloat b) => new(a.x + b.x, a.y + b.y);

    public static DuoFloat operator -(DuoFloat a, DuoFloat b) => new(a.x - b.x, a.y - b.y);

    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// Float division by zero would quietly give infinity or NaN, so a zero in either half throws
    /// first. Division by a plain number comes through here too.
    /// </summary>
    public static DuoFloat operator /(DuoFloat a, DuoFloat b) =>
        b.x == 0 || b.y == 0 ? throw new DivideByZeroException() : new(a.x / b.x, a.y / b.y);

    public static DuoFloat operator *(DuoFloat a, float factor) => a * new DuoFloat(factor);

    public static DuoFloat operator /(DuoFloat a, float divisor) => a / new DuoFloat(divisor);

    public static implicit operator DuoFloat(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// A plain number becomes a pair with equal ends: 3 gives (3, 3).
    /// </summary>
    public static implicit operator DuoFloat(float value) => new(value);

    public static implicit operator DuoFloat(int value) => new(value);

    public static implicit operator Vector2(DuoFloat pair) => pair.xy;

    /// <summary>
    /// Shows one decimal in the current culture, so the value can't be restored from the text.
    /// </summary>
    public override string ToString() => $"({FirstValue:0.0}, {SecondValue:0.0})";
}
