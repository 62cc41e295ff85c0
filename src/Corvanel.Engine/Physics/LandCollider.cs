namespace Corvanel.Engine;

/// <summary>
/// Solid land, which also tells the <see cref="NavMeshSurface"/> above it where there is a way while it is enabled.
/// It is described in world units and ignores its transform, so land may bounce into view without throwing anyone.
/// </summary>
public abstract class LandCollider : Collider
{
    private NavMeshSurface? surface;

    /// <summary>The navigation area of its top; 0 for land that paths and samples ignore.</summary>
    public int Area { get; init; } = NavMesh.Ground;

    /// <summary>The height of the top at a spot, if the land covers it.</summary>
    public abstract bool TryGetHeight(Vector2 point, out float height);

    internal virtual int AreaAt(float height) => Area;

    protected override void OnEnable()
    {
        base.OnEnable();
        surface = Area == 0 ? null : Entity.GetInParent<NavMeshSurface>();
        surface?.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        surface?.Remove(this);
    }

    /// <summary>Land is not convex, so the ray advances in short steps and then narrows down.</summary>
    private protected override bool Intersect(Ray ray, float maxDistance, out float distance)
    {
        const float Stride = 0.1f;
        var toCenter = Vector3.Distance(ray.Origin, Bounds.Center);
        var reach = Bounds.Extents.Length();
        var end = MathF.Min(maxDistance, toCenter + reach) + Stride;
        for (distance = MathF.Max(0f, toCenter - reach); distance <= end; distance += Stride)
        {
            if (!Contains(ray.GetPoint(distance)))
                continue;

            for (var back = Stride / 2f; back > 1e-4f; back /= 2f)
            {
                if (distance >= back && Contains(ray.GetPoint(distance - back)))
                    distance -= back;
            }

            return true;
        }

        return false;
    }

    private bool Contains(Vector3 point) =>
        point.Y >= Bounds.Min.Y && TryGetHeight(point.XZ, out var height) && point.Y <= height;
}
