/*
 * Runs pathfinding once per physics step in a fixed order: obstacles report changed footprints,
 * the current grid refreshes, agents locate themselves, queued requests are answered, and then
 * agents step. Requests wait first in, first out until a step has search budget left for them.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>Answers a world's path requests and steers its agents, just before each physics step.</summary>
public sealed class NavigationSystem : WorldSystem
{
    // Requests beyond this much searching wait for the next step, so a wave that sets off at once drops no frame.
    private const int CellsPerStep = 3000;

    private readonly List<NavGrid> grids = [];
    private readonly Roster<NavAgent> agents = new();
    private readonly Roster<NavObstacle> obstacles = new();
    private readonly Queue<NavAgent> requests = new(1024);
    private int lastSerial;

    /// <summary>
    /// The grid added last wins; removing it hands over to the one added before it.
    /// </summary>
    internal NavGrid? Grid => grids.Count > 0 ? grids[^1] : null;

    internal Avoidance Avoidance { get; } = new();

    internal ReadOnlySpan<NavObstacle> Obstacles => obstacles.Items;

    /// <summary>
    /// Goes up by one for each obstacle added, removed or found changed, and never down.
    /// </summary>
    internal long ObstacleChanges { get; private set; }

    protected internal override int Order => -1;

    internal int NextSerial() => ++lastSerial;

    internal void Add(NavGrid grid) => grids.Add(grid);

    internal void Remove(NavGrid grid) => grids.Remove(grid);

    internal void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        ObstacleChanges++;
    }

    internal void Remove(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        ObstacleChanges++;
    }

    internal void Add(NavAgent agent)
    {
        agents.Add(agent);
        Avoidance.Add(agent);
    }

    internal void Remove(NavAgent agent)
    {
        agents.Remove(agent);
        Avoidance.Remove(agent);
    }

    internal void Request(NavAgent agent) => requests.Enqueue(agent);

    protected internal override void OnPhysicsStep()
    {
        foreach (var obstacle in obstacles.Items)
        {
            if (obstacle.Refresh())
                ObstacleChanges++;
        }

        var grid = Grid;
        grid?.Refresh();
        foreach (var agent in agents.Items)
            agent.Locate();

        // CellsOpened is a running total, so the limit starts from its present value. It is
        // checked only between answers, so the last search may overrun it. With no grid the count
        // stays at 0 and the whole queue empties.
        var limit = (grid?.Search.CellsOpened ?? 0) + CellsPerStep;
        while ((grid?.Search.CellsOpened ?? 0) < limit && requests.TryDequeue(out var agent))
            agent.Answer(grid);

        foreach (var agent in agents.Items)
            agent.Step(grid, GameTime.PhysicsStep);
    }
}
