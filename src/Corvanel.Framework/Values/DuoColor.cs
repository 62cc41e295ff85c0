/*
 * Blends channel by channel, alpha included; RandomBetween takes its state from the cosmetic
 * generator and so leaves Rng.Rules untouched.
 */
namespace Corvanel;

/// <summary>Two colours and the blends between them, at eight bits a channel.</summary>
public readonly record struct DuoColor(Color FirstValue, Color SecondValue)
{
    public DuoColor(Color value)
        : this(value, value) { }

    public Color RandomBetween() => Lerp(Rng.Cosmetic.Value);

    public Color Lerp(float state) =>
        new(
            Blend(FirstValue.R, SecondValue.R, state),
            Blend(FirstValue.G, SecondValue.G, state),
            Blend(FirstValue.B, SecondValue.B, state),
            Blend(FirstValue.A, SecondValue.A, state)
        );

    /// <summary>
    /// Both ends are rounded to bytes, then the blend is cut: 0 to 1 at 0.5 gives 127.5, so
    /// 127/255.
    /// </summary>
    private static float Blend(float from, float to, float state) =>
        (int)Scalar.Lerp(MathF.Round(from * 255), MathF.Round(to * 255), state) / 255f;
}
