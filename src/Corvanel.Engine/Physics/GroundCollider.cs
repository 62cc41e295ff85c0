namespace Corvanel.Engine;

/// <summary>Gently sloping ground. It has no sides and no underside: whatever is below it is lifted onto it.</summary>
public sealed class GroundCollider : LandCollider
{
    private const float Depth = 8f;

    public required HeightField Field { get; init; }

    /// <summary>The height under which this ground is shore to navigation.</summary>
    public float ShoreLine { get; init; } = float.MinValue;

    public override bool TryGetHeight(Vector2 point, out float height)
    {
        var covers = Field.Covers(point);
        height = covers ? Field.HeightAt(point) : 0f;
        return covers;
    }

    internal override int AreaAt(float height) => height < ShoreLine ? NavMesh.Shore : Area;

    private protected override Bounds Place()
    {
        var (min, max) = (Field.Min.OnGround(Field.Lowest - Depth), Field.Max.OnGround(Field.Highest));
        return Bounds.FromMinMax(min, max);
    }

    internal override Vector3 NearestOnCore(Vector3 point)
    {
        var spot = Vector2.Clamp(point.XZ, Field.Min, Field.Max);
        return spot.OnGround(MathF.Min(point.Y, Field.HeightAt(spot)));
    }

    internal override Column ColumnAt(Vector2 point) =>
        TryGetHeight(point, out var height)
            ? new(float.MinValue, Vector2.Zero, height - Depth, height, IsFloor: true)
            : Column.None;
}
