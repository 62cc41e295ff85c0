namespace Corvanel.Engine;

/// <summary>Land with upright sides around any outline: a plateau, a ramp, a deck, or the wall around a room.</summary>
public sealed class PrismCollider : LandCollider
{
    public required Vector2[] Outline { get; init; }

    /// <summary>The height at the outline's first corner.</summary>
    public required float Top { get; init; }

    public float Bottom { get; init; } = -4f;

    /// <summary>How much the top rises for each unit along x and z.</summary>
    public Vector2 Slope { get; init; }

    /// <summary>Makes the outside solid instead: a wall that keeps characters in, with no top.</summary>
    public bool IsEnclosure { get; init; }

    public override bool TryGetHeight(Vector2 point, out float height)
    {
        height = TopAt(point);
        return !IsEnclosure && Footprint.ToPolygon(point, Outline, out _) <= 0f;
    }

    private protected override Bounds Place()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Outline)
        {
            min = Vector3.Min(min, corner.OnGround(Bottom));
            max = Vector3.Max(max, corner.OnGround(TopAt(corner)));
        }

        return Bounds.FromMinMax(min, max);
    }

    internal override Vector3 NearestOnCore(Vector3 point)
    {
        var column = ColumnAt(point.XZ);
        var spot = point.XZ - column.Outward * MathF.Max(0f, column.Distance);
        return spot.OnGround(MathF.Max(Bottom, MathF.Min(point.Y, column.Top)));
    }

    internal override Column ColumnAt(Vector2 point)
    {
        var distance = Footprint.ToPolygon(point, Outline, out var outward);
        return IsEnclosure
            ? new(-distance, -outward, Bottom, Top, IsFloor: false)
            : new(distance, outward, Bottom, TopAt(point - outward * MathF.Max(0f, distance)), IsFloor: true);
    }

    private float TopAt(Vector2 point) => Top + Vector2.Dot(Slope, point - Outline[0]);
}
