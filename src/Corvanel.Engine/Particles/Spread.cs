namespace Corvanel.Engine;

/// <summary>A value that differs from particle to particle. Write it as one number or as a (min, max) pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Cosmetic.Range(Min, Max);
}
