using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>
/// The ground that agents can walk, centred on its object. It follows the solid colliders of its obstacle layers
/// and every <see cref="NavObstacle"/> as they come, go and move.
/// </summary>
public sealed class NavGrid : Component
{
    [Authored] private Vector2 size = new(64, 64);
    [Authored] private float cellSize = 1;

    // How far a walkable cell's centre keeps from every obstacle: about the radius of an agent.
    [Authored] private float clearance = 0.8f;
    [Authored] private LayerMask obstacleMask;

    private NavigationSystem navigation = null!;
    private PhysicsSystem physics = null!;
    private long scannedChanges = -1;

    /// <summary>The grid of the current world: the one switched on last.</summary>
    public static NavGrid? Active => SceneWorld.Current.System<NavigationSystem>().Grid;

    public LayerMask ObstacleMask
    {
        get => obstacleMask;
        set
        {
            obstacleMask = value;
            scannedChanges = -1;
        }
    }

    internal WalkMap Map { get; private set; } = null!;

    internal PathSearch Search { get; private set; } = null!;

    /// <summary>Grows with every scan.</summary>
    internal long Version { get; private set; }

    /// <summary>Lays the grid over other ground.</summary>
    public void SetBounds(Vector2 center, Vector2 newSize)
    {
        Transform.Position = center;
        size = newSize;
        Lay();
    }

    /// <summary>Reads every obstacle again, whether or not one has changed.</summary>
    public void Scan()
    {
        scannedChanges = -1;
        Refresh();
    }

    /// <summary>The nearest walkable cell at any distance; none only when no cell can be walked.</summary>
    public NavNode? NearestNode(Vector2 point)
    {
        Refresh();
        return NodeAt(Map.Nearest(point, WalkMap.AnyArea));
    }

    /// <summary>The nearest cell that can be reached from <paramref name="from"/>.</summary>
    public NavNode? NearestReachableNode(NavNode from, Vector2 point) =>
        NearestNode(from.Position) is { } start ? NodeAt(Map.Nearest(point, start.Area)) : null;

    internal void Refresh()
    {
        physics.Settle();
        var groups = BroadPhase.Solids(obstacleMask.Bits);
        var changes = physics.BroadPhase.ChangesIn(groups) + navigation.ObstacleChanges;
        if (changes == scannedChanges)
            return;

        scannedChanges = changes;
        Version++;
        Map.Clear();
        for (groups &= physics.BroadPhase.Occupied; groups != 0; groups &= groups - 1)
        {
            foreach (var collider in physics.BroadPhase.MembersOf(BitOperations.TrailingZeroCount(groups)))
                Map.Block(collider.Shape, clearance);
        }

        foreach (var obstacle in navigation.Obstacles)
        {
            obstacle.Refresh();
            if (obstacle.Footprint is { } shape)
                Map.Block(shape, clearance);
        }

        Map.LabelAreas();
    }

    protected override void OnCreate()
    {
        navigation = SceneWorld.Current.System<NavigationSystem>();
        physics = SceneWorld.Current.System<PhysicsSystem>();
        Lay();
    }

    protected override void OnEnable() => navigation.Add(this);

    protected override void OnDisable() => navigation.Remove(this);

    private void Lay()
    {
        Map = new WalkMap(Transform.Position, size, cellSize);
        Search = new PathSearch(Map);
        scannedChanges = -1;
    }

    private NavNode? NodeAt(int cell) =>
        cell == WalkMap.NoCell ? null : new NavNode(Map.CenterOf(cell), Map.AreaOf(cell));
}
