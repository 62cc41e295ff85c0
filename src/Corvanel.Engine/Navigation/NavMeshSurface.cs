namespace Corvanel.Engine;

/// <summary>
/// The walkable land of one place: the top of the enabled <see cref="LandCollider"/>s under this entity, less
/// the obstacles. Where they stack, as a bridge does over water, the highest counts.
/// </summary>
public sealed class NavMeshSurface : Component
{
    private readonly List<LandCollider> lands = [];
    private readonly List<Bounds> changes = [];
    private NavGrid? grid;

    /// <summary>Rises whenever a way opens or closes, which tells agents to think again.</summary>
    internal int Version { get; private set; }

    /// <summary>The grid, brought up to date only when somebody needs it.</summary>
    internal NavGrid Grid
    {
        get
        {
            if (grid is null)
            {
                var extent = lands.Count > 0 ? lands[0].Bounds : default;
                foreach (var land in lands)
                    extent = extent.Including(land.Bounds);
                grid = new NavGrid(this, extent);
                changes.Clear();
                changes.Add(extent);
            }

            foreach (var change in changes)
                grid.Bake(change);
            changes.Clear();
            return grid;
        }
    }

    internal PathFinder PathFinder => Grid.PathFinder;

    protected override void OnEnable()
    {
        grid = null;
        NavMesh.Surfaces.Add(this);
    }

    protected override void OnDisable() => NavMesh.Surfaces.Remove(this);

    internal void Add(LandCollider land)
    {
        lands.Add(land);
        if (grid?.Covers(land.Bounds) == false)
            grid = null;
        Invalidate(land.Bounds);
    }

    internal void Remove(LandCollider land)
    {
        lands.Remove(land);
        Invalidate(land.Bounds);
    }

    internal void Invalidate(Bounds bounds)
    {
        const int MostChanges = 256;
        Version++;
        if (changes.Count == MostChanges)
            grid = null;
        if (grid is not null && !changes.Contains(bounds))
            changes.Add(bounds);
    }

    /// <summary>The exact height and area of the highest land at a spot; area 0 where there is none.</summary>
    internal (float Height, int Area) TopAt(Vector2 point)
    {
        var top = (Height: float.MinValue, Area: 0);
        foreach (var land in lands)
        {
            var bounds = land.Bounds;
            if (
                bounds.Contains(point.OnGround(bounds.Center.Y))
                && land.TryGetHeight(point, out var height)
                && height > top.Height
            )
                top = (height, land.AreaAt(height));
        }

        return top;
    }

    internal bool TrySample(Vector3 position, float radius, int mask, out NavMeshHit hit)
    {
        var spot = position.XZ;
        var (height, area) = TopAt(spot);
        hit = new(spot.OnGround(height), area);
        if ((area & mask) != 0 && MathF.Abs(height - position.Y) <= radius && !Grid.IsCarved(spot))
            return true;

        var isFound = Grid.TryFindNearest(position, radius, mask, out var nearest);
        hit = isFound ? new(nearest, Grid.AreaAt(nearest.XZ)) : default;
        return isFound;
    }
}
