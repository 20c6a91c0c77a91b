namespace Morrowkettle.Engine.Navigation;

/// <summary>The corners an agent has yet to pass.</summary>
internal sealed class Route
{
    // So near a corner the agent turns even if the grid says the next one is hidden.
    private const float OnCorner = 0.25f;

    private readonly List<Vector2> corners = new(16);
    private int next;
    private long gridVersion;

    public bool Exists => next < corners.Count;

    public bool IsOnLastLeg => next == corners.Count - 1;

    public Vector2 NextCorner => corners[next];

    public void Clear()
    {
        corners.Clear();
        next = 0;
    }

    /// <summary>Plans afresh. With no grid the way is a straight line.</summary>
    public void Plan(NavGrid? grid, Vector2 from, Vector2 to)
    {
        Clear();
        if (grid is null)
        {
            corners.Add(to);
            return;
        }

        grid.Search.Find(from, to, corners);
        gridVersion = grid.Version;
    }

    /// <summary>Whether the obstacles are as they were and the agent has not been pushed behind one.</summary>
    public bool Holds(NavGrid? grid, Vector2 from) =>
        Exists
        && (grid is null || (gridVersion == grid.Version && grid.Map.IsClear(grid.Map.Foothold(from), NextCorner)));

    /// <summary>Moves the end to a point close by without a search, if the last corner can see it.</summary>
    public bool TryMoveEnd(NavGrid? grid, Vector2 from, Vector2 to)
    {
        const float closeBy = 2;
        if (grid is null || !Exists || IsOnLastLeg || Vector2.Distance(corners[^1], to) > closeBy)
            return false;
        if (!Holds(grid, from) || !grid.Map.IsClear(corners[^2], to))
            return false;

        corners[^1] = to;
        return true;
    }

    /// <summary>Goes on to the following corner once this one is near and the other is in sight.</summary>
    public void Advance(WalkMap? map, Vector2 position, float nearEnough)
    {
        while (!IsOnLastLeg)
        {
            var distance = Vector2.Distance(position, NextCorner);
            if (distance > OnCorner && (distance > nearEnough || map?.IsClear(position, corners[next + 1]) == false))
                return;

            next++;
        }
    }
}
