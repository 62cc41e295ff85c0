/*
 * Treats two vectors as opposite corners of a box, with operators that work axis by axis. Random
 * draws a separate share for each axis, so its points spread through the box instead of lying on
 * the line between the corners, which GetRandomPosition relies on.
 */
namespace Corvanel;

/// <summary>Two vectors that span a box of values.</summary>
public readonly record struct DuoVector3(Vector3 FirstValue, Vector3 SecondValue)
{
    public DuoVector3(Vector3 value)
        : this(value, value) { }

    public static DuoVector3 One => new(Vector3.One);
    public static DuoVector3 Zero => new(Vector3.Zero);

    /// <summary>
    /// A share of 0.75 on an axis from -2 to 2 gives 1.
    /// </summary>
    public Vector3 Random(Rng? rng = null) =>
        FirstValue + (SecondValue - FirstValue) * new Vector3(Share(rng), Share(rng), Share(rng));

    public static DuoVector3 operator *(DuoVector3 a, DuoVector3 b) =>
        new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);

    public static DuoVector3 operator /(DuoVector3 a, DuoVector3 b) =>
        new(a.FirstValue / b.FirstValue, a.SecondValue / b.SecondValue);

    public override string ToString() => $"[{Text(FirstValue)}, {Text(SecondValue)}]";

    private static float Share(Rng? rng) => DuoFloat.ZeroOne.Random(rng);

    private static string Text(Vector3 vector) => $"({vector.X}, {vector.Y}, {vector.Z})";
}
