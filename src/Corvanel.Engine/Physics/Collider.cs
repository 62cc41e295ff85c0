namespace Corvanel.Engine;

/// <summary>A shape that blocks characters or, as a trigger, reports what overlaps it.</summary>
public abstract class Collider : Component
{
    private const float Touching = 0.002f;

    private bool isStale = true;
    private Bounds bounds;

    public bool IsTrigger { get; set; }

    /// <summary>The body on this entity or the nearest above it; none for scenery.</summary>
    public Rigidbody? Body { get; internal set; }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    internal ColliderIndex.Entry Entry;

    /// <summary>How far the surface lies outside the core: a sphere is a point with a skin.</summary>
    internal virtual float Skin => 0f;

    public bool Raycast(Ray ray, float maxDistance, out float distance)
    {
        Refresh();
        return Intersect(ray, maxDistance, out distance) && distance <= maxDistance;
    }

    protected override void OnEnable()
    {
        Body = Entity.GetInParent<Rigidbody>();
        Transform.Moved += MarkMoved;
        isStale = true;
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= MarkMoved;
        Physics.Remove(this);
    }

    /// <summary>Asks for the shape to be worked out again before it is next used.</summary>
    protected void MarkMoved()
    {
        isStale = true;
        Physics.Index.MarkMoved(this);
    }

    internal void Refresh()
    {
        // Only a listed collider hears of its transform's moves.
        if (isStale || !Entry.IsListed)
            (bounds, isStale) = (Place(), false);
    }

    internal bool Overlaps(Collider other)
    {
        if (!Bounds.Intersects(other.Bounds))
            return false;

        // Stepping to the nearest point of each convex core in turn closes in on the gap between them.
        var (own, theirs) = (bounds.Center, Vector3.Zero);
        var reach = Skin + other.Skin + Touching;
        for (var i = 0; i < 6; i++)
        {
            theirs = other.NearestOnCore(own);
            own = NearestOnCore(theirs);
            if (Vector3.DistanceSquared(own, theirs) <= reach * reach)
                return true;
        }

        return false;
    }

    internal float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestOnCore(point)) - Skin;

    /// <summary>Works out the shape in the world and returns the box around it.</summary>
    private protected abstract Bounds Place();

    internal abstract Vector3 NearestOnCore(Vector3 point);

    /// <summary>The shape as a character at this spot meets it.</summary>
    internal abstract Column ColumnAt(Vector2 point);

    /// <summary>Walks along the ray by the distance that is known to be free.</summary>
    private protected virtual bool Intersect(Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        for (var i = 0; i < 256 && distance <= maxDistance; i++)
        {
            var free = DistanceTo(ray.GetPoint(distance));
            if (free < Touching)
                return true;
            distance += free;
        }

        return false;
    }
}
