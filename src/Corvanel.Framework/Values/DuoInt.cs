/*
 * Holds two ints that serve as a range or as a plain pair. Random adds one to the second value
 * because the generator leaves out its upper end. Lerp and the operators with a float go through
 * DuoFloat, then return to ints by rounding in Lerp and by truncation in the operators.
 */
namespace Corvanel;

/// <summary>A pair of whole numbers, mostly a range that includes both ends.</summary>
public readonly record struct DuoInt(int FirstValue, int SecondValue)
{
    public DuoInt(int value)
        : this(value, value) { }

    public static DuoInt One => new(1, 1);
    public static DuoInt Zero => new(0, 0);

    /// <summary>A value in the range, drawn from the rules' generator unless another is given.</summary>
    public int Random(Rng? rng = null) => (rng ?? Rng.Rules).Range(FirstValue, SecondValue + 1);

    /// <summary>
    /// On (0, 10), 0.26 gives 2.6, which rounds to 3; Clamp then keeps the result between the ends.
    /// </summary>
    public int Lerp(float t) => Clamp(Scalar.RoundToInt(ToDuoFloat().Lerp(t)));

    public int Clamp(int value) =>
        value < FirstValue ? FirstValue
        : value > SecondValue ? SecondValue
        : value;

    /// <summary>
    /// Ints beyond 16,777,216 can lose their last digits as floats.
    /// </summary>
    public DuoFloat ToDuoFloat() => new(FirstValue, SecondValue);

    public static DuoInt operator *(DuoInt a, DuoInt b) =>
        new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);

    /// <summary>
    /// Cuts each quotient toward zero, and a zero in b throws.
    /// </summary>
    public static DuoInt operator /(DuoInt a, DuoInt b) =>
        new(a.FirstValue / b.FirstValue, a.SecondValue / b.SecondValue);

    /// <summary>
    /// (3, 5) times 0.5 is (1.5, 2.5), cut to (1, 2).
    /// </summary>
    public static DuoInt operator *(DuoInt a, float factor) => Truncate(a.ToDuoFloat() * factor);

    public static DuoInt operator /(DuoInt a, float divisor) => Truncate(a.ToDuoFloat() / divisor);

    public static implicit operator DuoInt((int X, int Y) vector) => new(vector.X, vector.Y);

    public static implicit operator (int X, int Y)(DuoInt pair) => (pair.FirstValue, pair.SecondValue);

    public override string ToString() => $"({FirstValue}, {SecondValue})";

    private static DuoInt Truncate(DuoFloat pair) => new((int)pair.FirstValue, (int)pair.SecondValue);
}
