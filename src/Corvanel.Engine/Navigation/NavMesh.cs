namespace Corvanel.Engine;

/// <summary>A point that can be stood on, and the bit of its area.</summary>
public readonly record struct NavMeshHit(Vector3 Position, int Mask);

/// <summary>Answers where characters can stand and how they get there, over every enabled surface.</summary>
public static class NavMesh
{
    public const int Ground = 1;
    public const int Water = 8;
    public const int Shore = 16;
    public const int AllAreas = ~0;

    /// <summary>How far from walkable ground a path may begin or end.</summary>
    internal const float SnapDistance = 2.5f;

    internal static List<NavMeshSurface> Surfaces { get; } = [];
    internal static List<NavMeshObstacle> Obstacles { get; } = [];
    internal static List<NavMeshAgent> Agents { get; } = [];

    /// <summary>Finds the point straight above or below within the radius, or else the nearest one.</summary>
    public static bool SamplePosition(Vector3 position, out NavMeshHit hit, float radius, int mask = AllAreas)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.TrySample(position, radius, mask, out hit))
                return true;
        }

        hit = default;
        return false;
    }

    /// <summary>Finds the way to a point, or else to as near it as can be reached. False when the start is nowhere.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int mask, NavMeshPath path)
    {
        path.Clear();
        SurfaceNear(from, mask)?.PathFinder.Find(from, to, mask, path);
        return path.Status != NavMeshPathStatus.Invalid;
    }

    internal static NavMeshSurface? SurfaceNear(Vector3 position, int mask)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Grid.TryFindNearest(position, SnapDistance, mask, out _))
                return surface;
        }

        return null;
    }

    internal static void Invalidate(Bounds bounds)
    {
        foreach (var surface in Surfaces)
            surface.Invalidate(bounds);
    }

    internal static void Step(float seconds)
    {
        NavMeshObstacle.FollowMoves();
        if (seconds <= 0f)
            return;

        foreach (var agent in Agents)
            agent.Move(seconds);
    }
}
