/*
 * Finds a route over a grid: Find snaps both ends to land, takes the straight line if it is clear,
 * and otherwise lets Search run A* and thins the linked cells into corners. Calls share the node
 * array, queue and trail, so they must not overlap.
 */
namespace Corvanel.Engine;

/// <summary>A* over a grid's cells, with the result pulled taut.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private readonly Node[] nodes = new Node[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> open = new(1024);
    private readonly List<Vector3> trail = new(256);
    private int searchCount;

    /// <summary>
    /// Corners are only appended and a failed start returns at once, so the path must arrive
    /// cleared.
    /// </summary>
    public void Find(Vector3 from, Vector3 to, int mask, NavMeshPath path)
    {
        if (!grid.TryFindNearest(from, NavMesh.SnapDistance, mask, out var start))
            return;

        var isOnLand = grid.TryFindNearest(to, NavMesh.SnapDistance, mask, out var end);
        path.Status = NavMeshPathStatus.Complete;
        path.Corners.Add(start);
        if (isOnLand && grid.IsClear(start.XZ, end.XZ, mask))
        {
            path.Corners.Add(end);
            return;
        }

        var first = grid.IndexOf(start.XZ);
        // No cell is -1, so without a goal Search spreads over all it can reach and returns the
        // nearest cell.
        var goal = isOnLand ? grid.IndexOf(end.XZ) : -1;
        var last = Search(first, goal, (isOnLand ? end : to).XZ, mask);
        trail.Clear();
        if (last == goal)
            trail.Add(end);
        else
            path.Status = NavMeshPathStatus.Partial;
        for (var index = last; index >= 0; index = nodes[index].Previous)
            trail.Add(grid.CenterOf(index));

        // The trail runs backwards. A cell becomes a corner when the one after it is out of sight.
        for (var i = trail.Count - 1; i > 0; i--)
        {
            // With a trail of end, B, A, first: if the start sees A but not B, A becomes the
            // corner that sight is tested from next.
            if (!grid.IsClear(path.Corners[^1].XZ, (trail[i - 1]).XZ, mask))
                path.Corners.Add(trail[i]);
        }

        path.Corners.Add(trail[0]);
    }

    /// <summary>Returns the goal, or else the reachable cell nearest to the target.</summary>
    private int Search(int first, int goal, Vector2 target, int mask)
    {
        // A node with an older number counts as unvisited, which saves clearing the array between
        // searches.
        searchCount++;
        open.Clear();
        nodes[first] = new Node(searchCount, 0f, Previous: -1);
        open.Enqueue(first, 0f);
        var (closest, closestDistance) = (first, float.MaxValue);
        while (open.TryDequeue(out var index, out _))
        {
            if (index == goal)
                return goal;
            // A cheaper way queues a cell again, so its dearer entry can surface after it is done.
            if (nodes[index].IsDone)
                continue;

            nodes[index].IsDone = true;
            if (DistanceTo(target, index) is var distance && distance < closestDistance)
                (closest, closestDistance) = (index, distance);

            for (var up = -grid.Columns; up <= grid.Columns; up += grid.Columns)
            for (var right = -1; right <= 1; right++)
            {
                var next = index + up + right;
                var cost = nodes[index].Cost + NavGrid.CellSize * (up != 0 && right != 0 ? 1.4142f : 1f);
                // The cell itself also comes up in these loops, and fails here because it is done.
                var isBetter = nodes[next].Search != searchCount || (!nodes[next].IsDone && cost < nodes[next].Cost);
                // Both cells beside a diagonal step must be walkable, or paths would cut blocked
                // corners.
                if (
                    isBetter
                    && grid.IsWalkable(next, mask)
                    && grid.IsWalkable(index + up, mask)
                    && grid.IsWalkable(index + right, mask)
                )
                {
                    nodes[next] = new Node(searchCount, cost, index);
                    open.Enqueue(next, cost + DistanceTo(target, next));
                }
            }
        }

        return closest;
    }

    private float DistanceTo(Vector2 target, int index) => Vector2.Distance(grid.CenterOf(index).XZ, target);

    private record struct Node(int Search, float Cost, int Previous, bool IsDone = false);
}
