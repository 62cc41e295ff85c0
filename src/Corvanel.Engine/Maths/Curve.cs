namespace Corvanel.Engine;

/// <summary>A designer's curve: cubic between its keys and level outside them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve with the slopes on either side of it.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Flows through the points without a kink.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (a, b) = (keys[i - 1], keys[i]);
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            var eased = t * t * (3f - 2f * t);
            return a.Value
                + (b.Value - a.Value) * eased
                + span * t * (1f - t) * (a.SlopeOut * (1f - t) - b.SlopeIn * t);
        }

        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
