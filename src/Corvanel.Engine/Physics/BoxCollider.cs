/*
 * Answers nearest-point and column queries for a box from a pose cached by Place. The setters only
 * store a value and call MarkMoved, so both queries go by the last placing. NearestOnCore honours
 * the full rotation, while ColumnAt uses only the heading.
 */
namespace Corvanel.Engine;

/// <summary>A box that turns with its entity. Characters meet it as if it stood upright: ramps are prisms.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 halfSize;
    private Quaternion rotation;
    private Vector2 across;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    private protected override Bounds Place()
    {
        center = Transform.TransformPoint(Center);
        halfSize = Vector3.Abs(Size * Transform.LossyScale) / 2f;
        rotation = Transform.Rotation;

        var right = rotation * Vector3.UnitX;
        // When the box's X axis points nearly straight up, its level part is too short to give a
        // heading, so world X stands in.
        across = MathF.Abs(right.Y) < 0.999f ? Vector2.Normalize(right.XZ) : Vector2.UnitX;
        // Each turned axis adds its reach along the world axes: a 2 by 2 by 2 box yawed 45 degrees
        // reaches about 1.41 along X and Z.
        var extents =
            Vector3.Abs(right) * halfSize.X
            + Vector3.Abs(rotation * Vector3.UnitY) * halfSize.Y
            + Vector3.Abs(rotation * Vector3.UnitZ) * halfSize.Z;
        return new Bounds(center, 2f * extents);
    }

    internal override Vector3 NearestOnCore(Vector3 point) =>
        center + rotation * Vector3.Clamp(Quaternion.Conjugate(rotation) * (point - center), -halfSize, halfSize);

    internal override Column ColumnAt(Vector2 point) =>
        new(
            Footprint.ToBox(point, center.XZ, across, halfSize.XZ, out var outward),
            outward,
            center.Y - halfSize.Y,
            center.Y + halfSize.Y,
            IsFloor: true
        );
}
