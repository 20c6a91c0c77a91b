namespace Morrowkettle.Engine.Navigation;

/// <summary>Finds short paths over a <see cref="WalkMap"/> by A*, and pulls them straight.</summary>
internal sealed class PathSearch(WalkMap map)
{
    private const float Diagonal = 1.41421356f;

    // Overrating what is left opens far fewer cells, and straightening hides the small detours it makes.
    private const float Greed = 1.3f;

    private readonly Visit[] visits = new Visit[map.Width * map.Height];
    private readonly PriorityQueue<int, float> open = new(2048);
    private readonly List<int> trail = new(512);
    private int search;

    /// <summary>Cells opened by all searches so far: a measure of work that is the same on every machine.</summary>
    public long CellsOpened { get; private set; }

    /// <summary>
    /// Fills <paramref name="corners"/> with the turning points after <paramref name="from"/>, ending at
    /// <paramref name="to"/> or as near to it as can be walked. Leaves it empty when no cell can be walked.
    /// </summary>
    public void Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        from = map.Foothold(from);
        var start = map.CellAt(from);
        var goal = map.IsWalkable(start) ? map.Nearest(to, map.AreaOf(start)) : WalkMap.NoCell;
        if (goal == WalkMap.NoCell)
            return;

        if (goal != map.CellAt(to))
            to = map.CenterOf(goal);
        if (!map.IsClear(from, to))
        {
            Explore(start, goal);
            Straighten(from, start, goal, corners);
            if (!map.IsClear(corners.Count > 0 ? corners[^1] : from, to))
                corners.Add(map.CenterOf(goal));
        }

        corners.Add(to);
    }

    // Both cells lie in one area, so the goal is always found.
    private void Explore(int start, int goal)
    {
        var width = map.Width;
        var (goalY, goalX) = Math.DivRem(goal, width);
        search++;
        open.Clear();
        visits[start] = new Visit { Search = search };
        for (var cell = start; cell != goal; cell = open.Dequeue())
        {
            if (visits[cell].IsClosed)
                continue;

            visits[cell].IsClosed = true;
            CellsOpened++;
            var (y, x) = Math.DivRem(cell, width);
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    // Testing both sides as well keeps a diagonal step from cutting a corner.
                    var next = cell + dx + dy * width;
                    if (!map.IsWalkable(next) || !map.IsWalkable(cell + dx) || !map.IsWalkable(cell + dy * width))
                        continue;

                    var cost = visits[cell].Cost + (dx != 0 && dy != 0 ? Diagonal : 1);
                    ref var visit = ref visits[next];
                    if (visit.Search == search && (visit.IsClosed || visit.Cost <= cost))
                        continue;

                    visit = new Visit { Search = search, Cost = cost, From = cell };
                    open.Enqueue(next, cost + Greed * Estimate(Math.Abs(goalX - x - dx), Math.Abs(goalY - y - dy)));
                }
            }
        }
    }

    private void Straighten(Vector2 from, int start, int goal, List<Vector2> corners)
    {
        trail.Clear();
        for (var cell = goal; cell != start; cell = visits[cell].From)
            trail.Add(cell);

        var previous = map.CenterOf(start);
        for (var i = trail.Count - 1; i >= 0; i--)
        {
            var point = map.CenterOf(trail[i]);
            if (!map.IsClear(from, point))
            {
                from = previous;
                corners.Add(from);
            }

            previous = point;
        }
    }

    private static float Estimate(int columns, int rows) =>
        Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsClosed;
    }
}
