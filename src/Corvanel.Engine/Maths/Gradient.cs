namespace Corvanel.Engine;

/// <summary>Colours, alpha included, blended along 0..1 and held beyond the outer keys.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    /// <summary>The colours at even steps from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
                );
        }

        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
