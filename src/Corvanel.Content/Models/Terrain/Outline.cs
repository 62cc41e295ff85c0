namespace Corvanel.Content;

/// <summary>A rounded, irregular outline that is nowhere nearer to its centre than its radius, bays aside.</summary>
/// <param name="Lobes">Capes and, with a negative reach, bays; bearings in degrees clockwise from north.</param>
public sealed record Outline(Vector2 Centre, float Radius, params (float Bearing, float Reach)[] Lobes)
{
    /// <summary>How far the outline wanders outward, as a share of the radius.</summary>
    public float Roughness { get; init; } = 0.2f;

    /// <summary>No point of the outline is farther from the centre.</summary>
    public float Reach => Radius * (1 + Roughness) + Lobes.Select(lobe => lobe.Reach).Append(0).Max() * 1.3f;

    public float RadiusAt(float bearing)
    {
        var rim = Centre + Solids.Polar(bearing, Radius).XZ;
        var radius =
            Radius
            * (
                1
                + Roughness
                    * (
                        0.6f * Scalar.SmoothStep(0.15f, 0.85f, Noise.At(rim, Radius * 0.45f, seed: 1))
                        + 0.4f * Noise.At(rim, Radius * 0.23f, seed: 2)
                    )
            );
        foreach (var lobe in Lobes)
            radius += lobe.Reach * Scalar.SmoothStep(42, 0, MathF.Abs(Scalar.DeltaAngle(bearing, lobe.Bearing)));
        return radius;
    }

    /// <summary>The point on a bearing that lies a distance outside the outline.</summary>
    public Vector2 PointAt(float bearing, float outside = 0) =>
        Centre + Solids.Polar(bearing, RadiusAt(bearing) + outside).XZ;

    /// <summary>How far outside the outline a point lies; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Centre) - RadiusAt(BearingOf(point));

    public float BearingOf(Vector2 point) => MathF.Atan2(point.X - Centre.X, point.Y - Centre.Y) * Scalar.RadToDeg;

    /// <summary>Clockwise from north.</summary>
    public Vector2[] Corners(int count, float outside = 0) =>
        [.. Enumerable.Range(0, count).Select(i => PointAt(360f * i / count, outside))];
}
