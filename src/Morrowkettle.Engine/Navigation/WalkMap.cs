/*
 * Holds one number per cell, row by row, saying whether the cell is blocked or which connected
 * area it lies in. A rebuild must run in order: Clear opens the interior, Block closes what shapes
 * cover, and LabelAreas floods the rest and records each area's bounds. Nearest then uses labels
 * and bounds to find a cell of a given area, while IsClear walks the cells under a line. Points
 * off the grid clamp to the blocked border, so they count as not walkable.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>
/// The cells of a grid: which can be walked and which are connected. A border of blocked cells surrounds them, so
/// stepping to a neighbour needs no bounds check.
/// </summary>
internal sealed class WalkMap
{
    public const int AnyArea = 0;
    public const int NoCell = -1;

    private const int Blocked = 0;
    private const int Unlabelled = -1;

    private readonly Vector2 origin;
    private readonly int[] areas;
    /// <summary>
    /// Flood labels a cell before pushing it, so no cell is pushed twice and one slot per cell is
    /// enough.
    /// </summary>
    private readonly int[] floodStack;

    // By area; the first entry spans every area.
    private readonly List<CellRange> areaBounds = [];

    public WalkMap(Vector2 center, Vector2 size, float cellSize)
    {
        CellSize = cellSize;
        // The 2 adds a border cell on either side: a size of 10 with cells of 4 gives 3 + 2 = 5
        // columns.
        Width = (int)MathF.Ceiling(size.X / cellSize) + 2;
        Height = (int)MathF.Ceiling(size.Y / cellSize) + 2;
        origin = center - new Vector2(Width, Height) * cellSize / 2;
        areas = new int[Width * Height];
        floodStack = new int[areas.Length];
    }

    public int Width { get; }

    public int Height { get; }

    public float CellSize { get; }

    public bool IsWalkable(int cell) => areas[cell] != Blocked;

    public bool IsWalkable(Vector2 point) => IsWalkable(CellAt(point));

    public int AreaOf(int cell) => areas[cell];

    public Vector2 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    /// <summary>The cell under a point; one of the border for a point off the grid.</summary>
    public int CellAt(Vector2 point) => Column(point.X) + Row(point.Y) * Width;

    /// <summary>Opens every cell. Block what stands on them, then call <see cref="LabelAreas"/>.</summary>
    public void Clear()
    {
        for (var y = 1; y < Height - 1; y++)
            areas.AsSpan(y * Width + 1, Width - 2).Fill(Unlabelled);
    }

    public void Block(in Shape shape, float clearance)
    {
        // Below half a cell, a thin wall could run between two rows of centres unseen.
        clearance = MathF.Max(clearance, CellSize / 2);
        var extent = shape.Extent + new Vector2(clearance);
        var (min, max) = (shape.Center - extent, shape.Center + extent);
        // Row and Column clamp, so where a shape hangs over the edge it only marks border cells,
        // which are blocked anyway.
        for (int y = Row(min.Y), lastRow = Row(max.Y); y <= lastRow; y++)
        {
            for (int x = Column(min.X), lastColumn = Column(max.X); x <= lastColumn; x++)
            {
                if (shape.IsWithin(CenterOf(x, y), clearance))
                    areas[x + y * Width] = Blocked;
            }
        }
    }

    public void LabelAreas()
    {
        areaBounds.Clear();
        areaBounds.Add(new CellRange(1, 1, Width - 2, Height - 2));
        for (var cell = 0; cell < areas.Length; cell++)
        {
            // The count is read before the range is added, so an area's number is also its index
            // in areaBounds, the first being 1.
            if (areas[cell] == Unlabelled)
                areaBounds.Add(Flood(cell, areaBounds.Count));
        }
    }

    /// <summary>The cell of the area whose centre is nearest to the point, or <see cref="NoCell"/>.</summary>
    public int Nearest(Vector2 point, int area)
    {
        if (area >= areaBounds.Count || !float.IsFinite(point.X + point.Y))
            return NoCell;

        var bounds = areaBounds[area];
        var startX = Math.Clamp(Column(point.X), bounds.MinX, bounds.MaxX);
        var startY = Math.Clamp(Row(point.Y), bounds.MinY, bounds.MaxY);
        if (IsIn(startX + startY * Width, area))
            return startX + startY * Width;

        var inside = Vector2.Clamp(point, CenterOf(bounds.MinX, bounds.MinY), CenterOf(bounds.MaxX, bounds.MaxY));
        var outsideSquared = Vector2.DistanceSquared(point, inside);
        var best = NoCell;
        var bestSquared = float.PositiveInfinity;
        var lastRing = Math.Max(bounds.MaxX - bounds.MinX, bounds.MaxY - bounds.MinY);
        for (var ring = 1; ring <= lastRing; ring++)
        {
            // No centre in this ring is nearer to the clamped point than this, and the distance
            // from the point to the bounds adds to it by squares. Once the sum reaches the best
            // found, farther rings cannot win. With cells of 1 and a point in the middle of a
            // blocked cell, a diagonal neighbour scores 2, and ring 2 stops the search at 1.5 *
            // 1.5 = 2.25.
            var least = (ring - 0.5f) * CellSize;
            if (outsideSquared + least * least >= bestSquared)
                break;

            for (var y = Math.Max(startY - ring, bounds.MinY); y <= Math.Min(startY + ring, bounds.MaxY); y++)
            {
                // The top and bottom rows of the ring are tested in full, the rows between only at
                // their two ends. x starts unclamped, since otherwise the stride would miss the
                // right-hand end.
                var stride = Math.Abs(y - startY) == ring ? 1 : 2 * ring;
                for (var x = startX - ring; x <= Math.Min(startX + ring, bounds.MaxX); x += stride)
                {
                    if (x < bounds.MinX || !IsIn(x + y * Width, area))
                        continue;

                    var squared = Vector2.DistanceSquared(point, CenterOf(x, y));
                    if (squared < bestSquared)
                        (best, bestSquared) = (x + y * Width, squared);
                }
            }
        }

        return best;
    }

    /// <summary>The point itself where it can be walked, otherwise the nearest centre that can.</summary>
    public Vector2 Foothold(Vector2 point)
    {
        if (IsWalkable(point))
            return point;

        var cell = Nearest(point, AnyArea);
        return cell == NoCell ? point : CenterOf(cell);
    }

    /// <summary>Whether every cell under the straight line can be walked.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Counting the columns and rows still to cross ends the walk in the target cell even when
        // rounding shifts a crossing.
        int x = Column(from.X), y = Row(from.Y);
        int columnsLeft = Math.Abs(Column(to.X) - x), rowsLeft = Math.Abs(Row(to.Y) - y);
        var start = (from - origin) / CellSize;
        var travel = (to - from) / CellSize;
        var perCell = Vector2.One / Vector2.Max(Vector2.Abs(travel), new Vector2(1e-9f));
        // The share of the line at which it enters the next column: from 2.25 with a travel of 3
        // cells that is 0.75 / 3 = 0.25, and each further column adds 1 / 3.
        var nextX = (travel.X > 0 ? x + 1 - start.X : start.X - x) * perCell.X;
        var nextY = (travel.Y > 0 ? y + 1 - start.Y : start.Y - y) * perCell.Y;
        int stepX = travel.X > 0 ? 1 : -1, stepY = travel.Y > 0 ? Width : -Width;

        for (var cell = x + y * Width; IsWalkable(cell);)
        {
            if (columnsLeft + rowsLeft == 0)
                return true;

            if (rowsLeft == 0 || (columnsLeft > 0 && nextX < nextY))
            {
                cell += stepX;
                nextX += perCell.X;
                columnsLeft--;
            }
            else
            {
                cell += stepY;
                nextY += perCell.Y;
                rowsLeft--;
            }
        }

        return false;
    }

    /// <summary>
    /// AnyArea has the same value as Blocked, so a plain comparison would pick the blocked cells.
    /// </summary>
    private bool IsIn(int cell, int area) => area == AnyArea ? IsWalkable(cell) : areas[cell] == area;

    private int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, Width - 1);

    private int Row(float y) => Math.Clamp((int)((y - origin.Y) / CellSize), 0, Height - 1);

    private Vector2 CenterOf(int x, int y) => origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    /// <summary>
    /// Spreads over the four sides only, so cells that touch just at a corner are not joined by it.
    /// That matches PathSearch, which steps diagonally only when both side cells are open. The
    /// blocked border stops the spread before an index leaves the array.
    /// </summary>
    private CellRange Flood(int seed, int area)
    {
        int minX = Width, minY = Height, maxX = 0, maxY = 0;
        ReadOnlySpan<int> sides = [1, -1, Width, -Width];
        var count = 0;
        areas[seed] = area;
        floodStack[count++] = seed;
        while (count > 0)
        {
            var cell = floodStack[--count];
            var (y, x) = Math.DivRem(cell, Width);
            (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            foreach (var side in sides)
            {
                if (areas[cell + side] != Unlabelled)
                    continue;

                areas[cell + side] = area;
                floodStack[count++] = cell + side;
            }
        }

        return new CellRange(minX, minY, maxX, maxY);
    }
}
