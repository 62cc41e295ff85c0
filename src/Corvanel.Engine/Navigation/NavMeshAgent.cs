namespace Corvanel.Engine;

/// <summary>Walks its entity to a destination along the land, around obstacles and past other agents.</summary>
public sealed class NavMeshAgent : Component
{
    private readonly NavMeshPath path = new();
    private NavMeshSurface? surface;
    private int surfaceVersion;
    private int nextCorner;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540f;

    public float StoppingDistance { get; set; }

    /// <summary>The room that other agents leave it.</summary>
    public float Radius { get; set; } = 0.4f;

    public int AreaMask { get; set; } = NavMesh.Ground;

    /// <summary>Holds it still without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 Destination { get; private set; }

    public bool IsOnNavMesh => IsActiveAndEnabled && NavMesh.SurfaceNear(Transform.Position, AreaMask) is not null;

    /// <summary>Along the path, to its end; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (from, distance) = (Spot, 0f);
            for (var i = nextCorner; i < path.Corners.Count; from = Corner(i++))
                distance += Vector2.Distance(from, Corner(i));
            return distance;
        }
    }

    private bool HasPath => nextCorner < path.Corners.Count;

    private Vector2 Spot => Transform.Position.XZ;

    /// <summary>Sets off for a point, or for as near it as can be reached.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        surface = NavMesh.SurfaceNear(Transform.Position, AreaMask);
        surfaceVersion = surface?.Version ?? 0;
        nextCorner = 0;
        return CalculatePath(destination, path);
    }

    public bool CalculatePath(Vector3 destination, NavMeshPath result) =>
        NavMesh.CalculatePath(Transform.Position, destination, AreaMask, result);

    /// <summary>Puts it on the walkable point nearest to a position, standing still.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = NavMesh.SamplePosition(position, out var hit, NavMesh.SnapDistance, AreaMask)
            ? hit.Position
            : position;
        Halt();
    }

    protected override void OnEnable() => NavMesh.Agents.Add(this);

    /// <summary>A pooled agent may next walk another world: the land of this one is let go of.</summary>
    protected override void OnDisable()
    {
        NavMesh.Agents.Remove(this);
        Halt();
        surface = null;
    }

    internal void Move(float seconds)
    {
        if (HasPath && surfaceVersion != surface!.Version)
            SetDestination(Destination);

        var remaining = RemainingDistance;
        if (IsStopped || remaining <= StoppingDistance || !HasPath)
        {
            Velocity = Vector3.Zero;
            return;
        }

        // Brakes so as to be slow, but never still, on arriving.
        var arrivalSpeed = 0.5f + MathF.Sqrt(2f * Acceleration * (remaining - StoppingDistance));
        var speed = MathF.Min(arrivalSpeed, Scalar.MoveTowards(Velocity.Length(), Speed, Acceleration * seconds));
        var from = Spot;
        var to = Advance(from, speed * seconds);
        var heading = (to - from).OnGround().Normalized;
        if (HasPath)
            to = GiveWay(to, heading.XZ, speed * seconds * Scalar.Clamp01(remaining - StoppingDistance - Radius));

        var (height, area) = surface!.TopAt(to);
        Transform.Position = to.OnGround(area == 0 ? Transform.Position.Y : height);
        Velocity = heading * speed;
        if (heading != Vector3.Zero)
            Turn(heading, seconds);
    }

    private Vector2 Advance(Vector2 spot, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            var toCorner = Vector2.Distance(spot, Corner(nextCorner));
            if (toCorner > distance)
                return Vector2.Lerp(spot, Corner(nextCorner), distance / toCorner);
            (spot, distance) = (Corner(nextCorner), distance - toCorner);
        }

        return spot;
    }

    /// <summary>Sidesteps the agents ahead. It never steps back, so a crowd slows nobody to a halt.</summary>
    private Vector2 GiveWay(Vector2 spot, Vector2 heading, float stride)
    {
        var (right, lean) = (new Vector2(heading.Y, -heading.X), 0f);
        foreach (var other in NavMesh.Agents)
        {
            var offset = other.Spot - spot;
            var (room, aside) = (Radius + other.Radius, Vector2.Dot(offset, right));
            if (
                other != this
                && offset.Length() < 2.5f * room
                && MathF.Abs(aside) < room
                && Vector2.Dot(offset, heading) > -Radius
            )
                lean += (aside > 0.01f ? -1f : 1f) * Scalar.Clamp01(3f * (1f - MathF.Abs(aside) / room));
        }

        var nearCorner = Scalar.Clamp01(Vector2.Distance(spot, Corner(nextCorner)) - Radius);
        var stepped = spot + right * Math.Clamp(lean, -1f, 1f) * stride * 0.8f * nearCorner;
        return lean != 0f && surface!.Grid.IsClear(stepped, Corner(nextCorner), AreaMask) ? stepped : spot;
    }

    private void Turn(Vector3 heading, float seconds)
    {
        var forward = Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg;
        var turn = Scalar.DeltaAngle(yaw, MathF.Atan2(heading.X, heading.Z) * Scalar.RadToDeg);
        Transform.Rotation = Quaternion.Euler(0f, yaw + Scalar.MoveTowards(0f, turn, AngularSpeed * seconds), 0f);
    }

    private Vector2 Corner(int index) => path.Corners[index].XZ;

    private void Halt()
    {
        path.Clear();
        Velocity = Vector3.Zero;
    }
}
