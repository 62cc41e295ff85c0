namespace Corvanel.Engine;

/// <summary>A small seeded generator that gives the same numbers on every machine.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For every draw that can change the course of a run.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For looks and sounds, which may draw more or less often without changing the run.</summary>
    public static Rng Cosmetic { get; private set; } = new(-1);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 OnUnitCircle => MathF.SinCos(Value * MathF.Tau) is var (sin, cos) ? new(cos, sin) : default;

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1f - y * y)).OnGround(y);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(long seed) => (Rules, Cosmetic) = (new Rng(seed), new Rng(~seed));

    // SplitMix64.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
