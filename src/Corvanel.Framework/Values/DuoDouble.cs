/*
 * Holds a range to draw from or clamp to, with operators that work on each end separately. The
 * ends are not sorted, so Clamp needs the first value to be the smaller.
 */
namespace Corvanel;

/// <summary>A range of double-precision numbers.</summary>
public readonly record struct DuoDouble(double FirstValue, double SecondValue)
{
    public DuoDouble(double value)
        : this(value, value) { }

    public static DuoDouble One => new(1, 1);
    public static DuoDouble Zero => new(0, 0);

    /// <summary>
    /// The share is a float, scaled in double precision: 0.25 on (10, 20) gives 12.5.
    /// </summary>
    public double Random(Rng? rng = null) => FirstValue + DuoFloat.ZeroOne.Random(rng) * (SecondValue - FirstValue);

    public double Clamp(double value) =>
        value < FirstValue ? FirstValue
        : value > SecondValue ? SecondValue
        : value;

    public static DuoDouble operator *(DuoDouble a, DuoDouble b) =>
        new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);

    public static DuoDouble operator /(DuoDouble a, DuoDouble b) =>
        new(a.FirstValue / b.FirstValue, a.SecondValue / b.SecondValue);

    public override string ToString() => $"({FirstValue:0.0}, {SecondValue:0.0})";
}
