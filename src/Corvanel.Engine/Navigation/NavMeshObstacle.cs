namespace Corvanel.Engine;

/// <summary>Cuts a box or a circle out of the walkable land while it is enabled.</summary>
public sealed class NavMeshObstacle : Component
{
    /// <summary>Wobbles smaller than this leave the cut as it is.</summary>
    private const float Tolerance = 0.2f;

    private Cut cut;
    private Cut lastSeen;
    private bool isWatched;

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Above 0 the obstacle is round, and only the height of <see cref="Size"/> counts.</summary>
    public float Radius { get; init; }

    /// <summary>Leaves the old cut alone until the obstacle has stopped moving and growing.</summary>
    public bool CarveOnlyStationary { get; set; }

    internal Bounds Bounds => cut.Bounds;

    private static List<NavMeshObstacle> Moved { get; } = [];

    internal float DistanceTo(Vector2 point) =>
        Radius > 0f
            ? Footprint.ToCircle(point, cut.Center.XZ, cut.HalfSize.X, out _)
            : Footprint.ToBox(point, cut.Center.XZ, cut.Across, cut.HalfSize.XZ, out _);

    /// <summary>Once a frame: brings the cuts of the obstacles that moved up to date.</summary>
    internal static void FollowMoves()
    {
        for (var i = Moved.Count - 1; i >= 0; i--)
        {
            if (Moved[i].TryRecut())
                Moved.RemoveAt(i);
        }
    }

    protected override void OnEnable()
    {
        cut = Measure();
        NavMesh.Obstacles.Add(this);
        NavMesh.Invalidate(Bounds);
        Transform.Moved += Watch;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Watch;
        NavMesh.Obstacles.Remove(this);
        NavMesh.Invalidate(Bounds);
        Moved.Remove(this);
        isWatched = false;
    }

    private void Watch()
    {
        if (!isWatched)
            Moved.Add(this);
        isWatched = true;
    }

    private bool TryRecut()
    {
        var now = Measure();
        var isMoving = now != lastSeen;
        lastSeen = now;
        if (isMoving && CarveOnlyStationary)
            return false;

        if (now.DifferenceFrom(cut) > Tolerance)
        {
            NavMesh.Invalidate(Bounds);
            cut = now;
            NavMesh.Invalidate(Bounds);
        }

        isWatched = false;
        return true;
    }

    private Cut Measure()
    {
        var halfSize = Radius > 0f ? new Vector3(Radius, Size.Y / 2f, Radius) : Size / 2f;
        var across = Transform.Right.XZ.Normalized;
        return new(Transform.TransformPoint(Center), Vector3.Abs(halfSize * Transform.LossyScale), across);
    }

    private readonly record struct Cut(Vector3 Center, Vector3 HalfSize, Vector2 Across)
    {
        public Bounds Bounds => new(Center, 2f * new Vector2(HalfSize.XZ.Length()).OnGround(HalfSize.Y));

        public float DifferenceFrom(Cut other) =>
            Vector2.Distance(Center.XZ, other.Center.XZ)
            + Vector3.Distance(HalfSize, other.HalfSize)
            + Vector2.Distance(Across, other.Across) * HalfSize.X;
    }
}
