namespace Corvanel.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Steps the bodies, decides what may meet what, and answers questions about space.</summary>
public static class Physics
{
    private static readonly int[] ignoredLayers = new int[Layers.Count];
    private static readonly HashSet<ColliderPair> ignoredPairs = [];
    private static readonly List<Rigidbody> bodies = [];
    private static readonly List<Collider> carried = [];
    private static readonly List<Collider> near = [];
    private static readonly TriggerTracker triggers = new();

    /// <summary>Twice the Earth's, which makes jumps snappy at this scale.</summary>
    public static Vector3 Gravity { get; set; } = new(0f, -20f, 0f);

    internal static ColliderIndex Index { get; } = new();

    /// <summary>Stops two layers from blocking and from triggering each other.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1 << b;
        ignoredLayers[b] |= 1 << a;
    }

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
            ignoredPairs.Add(new(a, b));
        else
            ignoredPairs.Remove(new(a, b));
    }

    /// <summary>Finds the nearest solid along a ray.</summary>
    public static bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, int layerMask = Layers.All)
    {
        hit = default;
        var path = ray.Direction * maxDistance;
        Index.Query(new Bounds(ray.Origin + path / 2f, Vector3.Abs(path)), near);
        foreach (var collider in near)
        {
            if (
                !collider.IsTrigger
                && IsIn(layerMask, collider)
                && collider.Raycast(ray, maxDistance, out var distance)
            )
                (hit, maxDistance) = (new(collider, ray.GetPoint(distance), distance), distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders, triggers too, that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int layerMask = Layers.All)
    {
        found.Clear();
        Index.Query(new Bounds(center, new Vector3(2f * radius)), near);
        foreach (var collider in near)
        {
            if (IsIn(layerMask, collider) && collider.DistanceTo(center) <= radius)
                found.Add(collider);
        }
    }

    /// <summary>The fixed step: moves loose bodies and reports trigger overlaps.</summary>
    internal static void Step(float seconds)
    {
        Index.CatchUp();
        foreach (var body in bodies)
        {
            if (!body.IsCharacter && !body.IsKinematic)
                body.Tumble(seconds, near);
        }

        triggers.Step(carried);
    }

    /// <summary>Runs every frame after the rules have moved the characters, so none is ever drawn inside a wall.</summary>
    internal static void MoveCharacters(float seconds)
    {
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Motor?.Move(seconds);
    }

    internal static bool CanMeet(Collider a, Collider b) =>
        a.Body != b.Body
        && !IsIn(ignoredLayers[a.Entity.Layer], b)
        && (ignoredPairs.Count == 0 || !ignoredPairs.Contains(new(a, b)));

    internal static void Add(Collider collider)
    {
        Index.Add(collider);
        if (collider.Body is not null)
            carried.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Index.Remove(collider);
        if (collider.Body is not null)
            carried.Remove(collider);
        triggers.Forget(collider);
    }

    internal static void Add(Rigidbody body)
    {
        bodies.Add(body);

        // A body may be given to an entity whose collider is already at work.
        if (body.Entity.Get<Collider>() is { Entry.IsListed: true, Body: null } collider)
        {
            collider.Body = body;
            carried.Add(collider);
        }
    }

    internal static void Remove(Rigidbody body) => bodies.Remove(body);

    private static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.Entity.Layer)) != 0;
}
