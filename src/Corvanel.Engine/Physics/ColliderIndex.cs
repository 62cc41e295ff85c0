/*
 * Keeps a grid of ground squares, each listing the colliders whose bounds cover it. Adding or
 * moving a collider only queues it. CatchUp files the queue under the new squares, and Query runs
 * it first, so answers do not rest on old places. Each collider carries its own Entry, with its
 * queue flag, its last query number and the squares it is filed under.
 */
namespace Corvanel.Engine;

/// <summary>Files colliders under the squares of ground that they cover, so a query meets only its neighbours.</summary>
internal sealed class ColliderIndex
{
    private const float SquareSize = 4f;

    /// <summary>Squares along each side. Space beyond them wraps around, which only adds candidates.</summary>
    private const int Side = 64;

    private readonly List<Collider>?[] squares = new List<Collider>[Side * Side];
    private readonly List<Collider> moved = [];
    private int queryCount;

    public void Add(Collider collider)
    {
        collider.Entry.IsListed = true;
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Entry.IsListed = false;
        // An empty range files it nowhere. If it is still queued, CatchUp clears its flag and
        // skips it.
        Refile(collider, default);
    }

    public void MarkMoved(Collider collider)
    {
        if (!collider.Entry.IsListed || collider.Entry.HasMoved)
            return;

        collider.Entry.HasMoved = true;
        moved.Add(collider);
    }

    /// <summary>Fills the list with the colliders whose bounds meet the given ones.</summary>
    public void Query(Bounds bounds, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        queryCount++;
        var range = SquareRange.Under(bounds);
        for (var i = 0; i < range.Count; i++)
        {
            if (squares[range[i]] is not { } square)
                continue;

            foreach (var collider in square)
            {
                if (collider.Entry.LastQuery != queryCount && collider.Bounds.Intersects(bounds))
                    found.Add(collider);
                // A wide collider lies in several squares; the stamp keeps it from being listed
                // twice.
                collider.Entry.LastQuery = queryCount;
            }
        }
    }

    public void CatchUp()
    {
        foreach (var collider in moved)
        {
            collider.Entry.HasMoved = false;
            if (collider.Entry.IsListed)
                Refile(collider, SquareRange.Under(collider.Bounds));
        }

        moved.Clear();
    }

    private void Refile(Collider collider, SquareRange range)
    {
        var old = collider.Entry.Range;
        if (old == range)
            return;

        // The old squares come from the stored range, since the collider's bounds may have changed
        // by now.
        for (var i = 0; i < old.Count; i++)
            squares[old[i]]!.Remove(collider);
        for (var i = 0; i < range.Count; i++)
            (squares[range[i]] ??= new(16)).Add(collider);
        collider.Entry.Range = range;
    }

    /// <summary>What the index remembers on each collider.</summary>
    internal struct Entry
    {
        public bool IsListed;
        public bool HasMoved;
        public int LastQuery;
        public SquareRange Range;
    }

    /// <summary>A block of squares.</summary>
    internal readonly record struct SquareRange(int Column, int Row, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        /// <summary>
        /// Masking with 63 wraps negative squares too: column -1 lands in 63 and column 64 in 0.
        /// </summary>
        public int this[int i] => ((Row + i / Columns) & (Side - 1)) * Side + ((Column + i % Columns) & (Side - 1));

        public static SquareRange Under(Bounds bounds)
        {
            var (column, row) = (SquareOf(bounds.Min.X), SquareOf(bounds.Min.Z));
            // Capped at 64 squares a side, as a longer range would wrap onto itself and file a
            // collider twice in one square.
            return new(
                column,
                row,
                Math.Min(Side, SquareOf(bounds.Max.X) - column + 1),
                Math.Min(Side, SquareOf(bounds.Max.Z) - row + 1)
            );
        }

        /// <summary>
        /// Floor, unlike truncation, puts -1 and 1 in different squares, -1 and 0. The clamp keeps
        /// huge coordinates within an int.
        /// </summary>
        private static int SquareOf(float coordinate) =>
            (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / SquareSize);
    }
}
