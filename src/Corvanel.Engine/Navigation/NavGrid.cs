/*
 * Keeps height, area and blocking flags for a surface's cells in one array, row by row, and
 * answers point, line and nearest-spot queries from it. Cells begin with no area, so nothing is
 * walkable until Bake has read the surface. Bake first fills in the heights, which both later
 * passes, cliffs and obstacles, depend on. Queries turn a spot into an index with IndexOf and test
 * it with IsWalkable.
 */
namespace Corvanel.Engine;

/// <summary>A surface cut into small square cells, each either walkable or not.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;

    /// <summary>How far a walkable cell's centre keeps from an obstacle, so that shoulders pass.</summary>
    private const float Clearance = 0.35f;

    private readonly NavMeshSurface surface;
    private readonly Vector2 origin;
    private readonly Cell[] cells;

    public NavGrid(NavMeshSurface surface, Bounds extent)
    {
        // An empty rim of cells spares every search its range checks.
        const int Rim = 2;
        this.surface = surface;
        origin = (Vector2.Round(extent.Min.XZ / CellSize) - new Vector2(Rim)) * CellSize;
        // The extra cell makes up for the truncation and the rounded origin: 10 units give 20 + 4
        // + 1 = 25 columns.
        Columns = (int)(extent.Size.X / CellSize) + 2 * Rim + 1;
        Rows = (int)(extent.Size.Z / CellSize) + 2 * Rim + 1;
        cells = new Cell[Columns * Rows];
    }

    public int Columns { get; }
    public int Rows { get; }

    public PathFinder PathFinder => field ??= new PathFinder(this);

    /// <summary>
    /// Two opposite corners are enough, because the box and the grid share their axes.
    /// </summary>
    public bool Covers(Bounds bounds) => IndexOf(bounds.Min.XZ) >= 0 && IndexOf(bounds.Max.XZ) >= 0;

    /// <summary>The cell under a spot, or -1.</summary>
    public int IndexOf(Vector2 spot)
    {
        // The outermost ring counts as outside, so a valid index has all eight neighbours within
        // the array.
        var cell = (spot - origin) / CellSize;
        return cell.X >= 1f && cell.Y >= 1f && cell.X < Columns - 1 && cell.Y < Rows - 1
            ? (int)cell.Y * Columns + (int)cell.X
            : -1;
    }

    public Vector3 CenterOf(int index) =>
        (origin + new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) * CellSize).OnGround(cells[index].Height);

    /// <summary>
    /// The sign test comes first so that the -1 from IndexOf never reaches the array.
    /// </summary>
    public bool IsWalkable(int index, int mask) =>
        index >= 0 && (cells[index].Area & mask) != 0 && !cells[index].IsCarved && !cells[index].IsAtCliff;

    public bool IsWalkable(Vector2 spot, int mask) => IsWalkable(IndexOf(spot), mask);

    public bool IsCarved(Vector2 spot) => IndexOf(spot) is >= 0 and var index && cells[index].IsCarved;

    /// <summary>
    /// The spot must have a cell, as -1 would throw here.
    /// </summary>
    public int AreaAt(Vector2 spot) => cells[IndexOf(spot)].Area;

    /// <summary>Whether every cell that a straight line crosses is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int mask)
    {
        var (index, last) = (IndexOf(from), IndexOf(to));
        if (!IsWalkable(index, mask) || !IsWalkable(last, mask))
            return false;

        var (start, way) = ((from - origin) / CellSize, (to - from) / CellSize);
        var stride = Vector2.One / Vector2.Max(Vector2.Abs(way), new Vector2(1e-9f));
        var within = start - new Vector2(index % Columns, index / Columns);
        // The share of the line at which each axis meets its first border, measured towards the
        // side it is heading for.
        var next = stride * new Vector2(way.X >= 0f ? 1f - within.X : within.X, way.Y >= 0f ? 1f - within.Y : within.Y);
        while (index != last && MathF.Min(next.X, next.Y) <= 1f)
        {
            // Steps over whichever border comes first. On a tie the row changes first, so a line
            // through a corner also tests a cell beside it.
            if (next.X < next.Y)
                (index, next.X) = (index + MathF.Sign(way.X), next.X + stride.X);
            else
                (index, next.Y) = (index + MathF.Sign(way.Y) * Columns, next.Y + stride.Y);
            if (!IsWalkable(index, mask))
                return false;
        }

        return true;
    }

    public bool TryFindNearest(Vector3 position, float radius, int mask, out Vector3 nearest)
    {
        var spot = position.XZ;
        // Straight above or below is preferred. Without a walkable cell there, the huge vector
        // makes the distance infinite, so any candidate beats it.
        nearest =
            IndexOf(spot) is var own && IsWalkable(own, mask)
                ? spot.OnGround(cells[own].Height)
                : new Vector3(float.MaxValue);
        var best = Vector3.Distance(nearest, position);
        if (best <= MathF.Min(radius, CellSize))
            return true;

        // Keeps results 0.02 inside the cell's edge, so that rounding doesn't place them in a
        // neighbour that may be blocked.
        var inset = new Vector2(CellSize / 2f - 0.02f);
        // Cells farther away on the ground than the best distance so far can't win, so the search
        // needn't reach them.
        var (firstColumn, firstRow, lastColumn, lastRow) = RangeUnder(
            new Bounds(position, Vector3.Zero),
            MathF.Min(radius, best)
        );
        for (var row = firstRow; row <= lastRow; row++)
        for (var index = row * Columns + firstColumn; index <= row * Columns + lastColumn; index++)
        {
            if (!IsWalkable(index, mask))
                continue;

            var center = CenterOf(index).XZ;
            var point = Vector2.Clamp(spot, center - inset, center + inset).OnGround(cells[index].Height);
            if (Vector3.Distance(point, position) is var distance && distance < best)
                (nearest, best) = (point, distance);
        }

        return best <= radius;
    }

    /// <summary>Reads the land and the obstacles again within the bounds.</summary>
    public void Bake(Bounds bounds)
    {
        // Reaches past the bounds because obstacles and height steps there also affect cells just
        // outside.
        const float Margin = Clearance + CellSize;
        var (firstColumn, firstRow, lastColumn, lastRow) = RangeUnder(bounds, Margin);
        for (var row = firstRow; row <= lastRow; row++)
        for (var index = row * Columns + firstColumn; index <= row * Columns + lastColumn; index++)
        {
            var (height, area) = surface.TopAt(CenterOf(index).XZ);
            // A fresh cell also clears the old carved and cliff flags.
            cells[index] = new Cell { Height = area == 0 ? 0f : height, Area = (byte)area };
        }

        // A separate pass, since each cell compares itself with neighbours whose heights must
        // already be read.
        for (var row = firstRow; row <= lastRow; row++)
        for (var index = row * Columns + firstColumn; index <= row * Columns + lastColumn; index++)
            cells[index].IsAtCliff = IsAtCliff(index);

        // Cells up to one margin outside were cleared, so obstacles beyond the bounds may need
        // carving again. The extra 1000 makes height hardly matter here; Carve checks it.
        var reach = new Bounds(bounds.Center, bounds.Size + new Vector3(4f * Margin, 1000f, 4f * Margin));
        foreach (var obstacle in NavMesh.Obstacles)
        {
            if (obstacle.Bounds.Intersects(reach))
                Carve(obstacle);
        }
    }

    /// <summary>Both the brink and the foot of a cliff are avoided, so neighbouring walkable cells always join.</summary>
    private bool IsAtCliff(int index)
    {
        for (var row = -Columns; row <= Columns; row += Columns)
        for (var other = index + row - 1; other <= index + row + 1; other++)
        {
            // Cells without land are skipped, so the edge of the land is not itself a cliff.
            if (
                cells[other].Area != 0
                && MathF.Abs(cells[other].Height - cells[index].Height) > CharacterMotor.StepHeight
            )
                return true;
        }

        return false;
    }

    private void Carve(NavMeshObstacle obstacle)
    {
        var bounds = obstacle.Bounds;
        var (firstColumn, firstRow, lastColumn, lastRow) = RangeUnder(bounds, Clearance);
        for (var row = firstRow; row <= lastRow; row++)
        for (var index = row * Columns + firstColumn; index <= row * Columns + lastColumn; index++)
        {
            var center = CenterOf(index);
            // An obstacle blocks only ground near its own height: a box from 0 to 2 carves cells
            // between -1 and 3.
            if (
                MathF.Abs(center.Y - bounds.Center.Y) < bounds.Extents.Y + 1f
                && obstacle.DistanceTo(center.XZ) < Clearance
            )
                cells[index].IsCarved = true;
        }
    }

    private (int FirstColumn, int FirstRow, int LastColumn, int LastRow) RangeUnder(Bounds bounds, float margin)
    {
        // Clamps to the cells inside the outer ring. Bounds wholly off the grid give a first
        // beyond the last, so the callers' loops do nothing.
        var first = Vector2.Max((bounds.Min.XZ - origin - new Vector2(margin)) / CellSize, Vector2.One);
        var last = Vector2.Min(
            (bounds.Max.XZ - origin + new Vector2(margin)) / CellSize,
            new Vector2(Columns - 2, Rows - 2)
        );
        return ((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
    }

    private struct Cell
    {
        public float Height;
        public byte Area;
        public bool IsCarved;
        public bool IsAtCliff;
    }
}
