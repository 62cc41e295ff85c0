namespace Corvanel.Content;

/// <summary>Repeatable randomness for art: a model looks the same on every launch, whatever the game's seed.</summary>
public sealed class Dice(int seed)
{
    private int rolls;

    /// <summary>0..1.</summary>
    public float Next() => Unit(Mix(Mix((uint)seed) + (uint)++rolls));

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Between minus and plus the amount.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>Dice that roll alike for the same spot, so that faces which meet there move together.</summary>
    public static Dice At(Vector3 spot, int seed = 0)
    {
        var hash = (uint)seed;
        for (var axis = 0; axis < 3; axis++)
            hash = Mix(hash + (uint)(int)MathF.Floor(spot[axis] * 1000f + 0.37f));
        return new((int)hash);
    }

    private static float Unit(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Mix(uint bits)
    {
        bits = (bits + 0x9E3779B9) * 0x85EBCA6B;
        bits = (bits ^ bits >> 15) * 0xC2B2AE35;
        return bits ^ bits >> 16;
    }
}
