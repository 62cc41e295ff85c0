/*
 * Models the pill as a vertical core segment with a radius around it. Place caches the scaled
 * centre, radius and half core length, which the queries then read. NearestOnCore answers for the
 * segment alone, and Skin supplies the radius that surrounds it.
 */
namespace Corvanel.Engine;

/// <summary>An upright pill: characters, trunks and posts. It stays upright however its entity leans.</summary>
public class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius;
    private float halfCore;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    internal override float Skin => radius;

    private protected override Bounds Place()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        center = Transform.TransformPoint(Center);
        // The wider horizontal scale wins, so the cross-section stays a circle under uneven
        // scaling.
        radius = Radius * MathF.Max(scale.X, scale.Z);
        // A height of 2 and radius of 0.5 leave a half core of 0.5. A height below twice the
        // radius gives 0, a plain ball.
        halfCore = MathF.Max(0f, Height * scale.Y / 2f - radius);
        return new Bounds(center, 2f * new Vector3(radius, radius + halfCore, radius));
    }

    internal override Vector3 NearestOnCore(Vector3 point) =>
        center with
        {
            Y = Math.Clamp(point.Y, center.Y - halfCore, center.Y + halfCore),
        };

    internal override Column ColumnAt(Vector2 point) =>
        new(
            Footprint.ToCircle(point, center.XZ, radius, out var outward),
            outward,
            center.Y - halfCore - radius,
            center.Y + halfCore + radius,
            IsFloor: false
        );
}
