using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and other agents, without leaving the grid. It moves the
/// object's body, or the transform where there is none. Standing, it holds the body still, except in a step for
/// which the game has set the body's velocity itself.
/// </summary>
public sealed class NavAgent : Component
{
    private const int StepsPerLook = 4;
    private const float SecondsToFullSpeed = 0.1f;

    // An agent that gains less than this share of its speed for this long, this many radii from its goal, is held
    // off by a crowd and counts as arrived.
    private const float CrowdedProgress = 0.2f;
    private const float CrowdedSeconds = 0.8f;
    private const float CrowdedRadii = 5;

    private static readonly Vector2 Nowhere = new(float.PositiveInfinity);

    private readonly Route route = new();

    [Authored] private float radius = 0.8f;
    [Authored] private bool avoids = true;

    private NavigationSystem? system;
    private Body? body;
    private bool isInWorld;
    private bool isQueued;
    private bool needsPath;
    private int stepCount;
    private float sinceCheck;
    private float crowdedTime;
    private float crowdedDistance;
    private float swerve;

    public float Radius => radius;

    /// <summary>Whether it turns aside for other agents, and they for it.</summary>
    public bool Avoids => avoids;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>While false the agent stands, and keeps its path.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Seconds between checks of the path; one that no longer holds is searched again.</summary>
    public float RepathInterval { get; set; } = 0.5f;

    public float EndReachedDistance { get; set; } = 0.2f;

    public float NextWaypointDistance { get; set; } = 1.5f;

    /// <summary>How many seconds ahead it looks for agents in its way.</summary>
    public float AgentTimeHorizon { get; set; } = 0.5f;

    /// <summary>How many seconds ahead it makes sure that turning aside does not lead into an obstacle.</summary>
    public float ObstacleTimeHorizon { get; set; } = 1;

    /// <summary>Positive infinity when there is none. It stays set after arrival.</summary>
    public Vector2 Destination { get; private set; } = Nowhere;

    /// <summary>True from <see cref="SetDestination"/> until the path is found, as a rule in the next step.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>True while there is a way left to walk.</summary>
    public bool HasPath => route.Exists;

    /// <summary>
    /// True from arrival, or from getting as near as obstacles and crowds allow, to the next destination.
    /// </summary>
    public bool ReachedDestination { get; private set; }

    /// <summary>The velocity it is walking at; being pushed does not count.</summary>
    public Vector2 Velocity { get; private set; }

    internal Vector2 Position { get; private set; }

    internal CellRange Cell { get; set; }

    /// <summary>Asks for a path to the point. The agent keeps to its old one until the answer comes.</summary>
    public void SetDestination(Vector2 point)
    {
        if (point != Destination)
            crowdedTime = 0;
        Destination = point;
        ReachedDestination = false;
        RequestPath();
        IsPathPending = isInWorld;
    }

    public void ClearDestination()
    {
        Destination = Nowhere;
        ReachedDestination = IsPathPending = needsPath = false;
        route.Clear();
    }

    /// <summary>Jumps to the point and drops the path.</summary>
    public void Teleport(Vector2 point)
    {
        Transform.Position = point;
        route.Clear();
        Halt();
        if (!ReachedDestination && Destination != Nowhere)
            RequestPath();
    }

    internal void Locate()
    {
        Position = Transform.Position;
        system!.Avoidance.Track(this);
    }

    internal void Answer(NavGrid? grid)
    {
        isQueued = false;
        if (!isInWorld || !needsPath)
            return;

        needsPath = IsPathPending = false;
        sinceCheck = 0;
        if (!route.TryMoveEnd(grid, Position, Destination))
            route.Plan(grid, Position, Destination);
    }

    internal void Step(NavGrid? grid, float deltaTime)
    {
        var walks = CanMove && route.Exists && MaxSpeed > 0;
        Velocity = walks ? Walk(grid, deltaTime) : Vector2.Zero;
        if (body is null || body.Kind == BodyKind.Static)
        {
            if (Velocity != Vector2.Zero)
                Transform.Position = Position + Velocity * deltaTime;
        }
        else if (walks || !body.IsVelocityClaimed)
        {
            body.Drive(Velocity);
        }
    }

    protected override void OnEnable()
    {
        if (system is null)
        {
            system = SceneWorld.Current.System<NavigationSystem>();

            // Agents take turns to look about, so that each step does the same amount of it.
            stepCount = system.NextSerial();
        }

        body = GetComponent<Body>();
        body?.IsParked = false;
        Position = Transform.Position;
        isInWorld = true;
        system.Add(this);
        if (needsPath || route.Exists)
            RequestPath();
    }

    protected override void OnDisable()
    {
        isInWorld = IsPathPending = false;
        system!.Remove(this);
        Halt();

        // Or a stunned unit that is bumped would glide away.
        body?.IsParked = true;
    }

    private void RequestPath()
    {
        needsPath = true;
        if (!isInWorld || isQueued)
            return;

        isQueued = true;
        system!.Request(this);
    }

    private void Halt()
    {
        Velocity = Vector2.Zero;
        swerve = crowdedTime = 0;
        body?.Drive(Vector2.Zero);
    }

    private Vector2 Walk(NavGrid? grid, float deltaTime)
    {
        var map = grid?.Map;
        sinceCheck += deltaTime;
        if (sinceCheck >= RepathInterval)
        {
            sinceCheck = 0;
            if (!route.Holds(grid, Position))
                RequestPath();
        }

        route.Advance(map, Position, NextWaypointDistance);
        var toCorner = route.NextCorner - Position;
        var distance = toCorner.Length();
        if (route.IsOnLastLeg && (distance <= EndReachedDistance || IsCrowdedOut(distance, deltaTime)))
        {
            ReachedDestination = !needsPath;
            route.Clear();
            swerve = crowdedTime = 0;
            return Vector2.Zero;
        }

        var heading = toCorner / distance;
        if (avoids && ++stepCount % StepsPerLook == 0)
            swerve = float.Lerp(swerve, system!.Avoidance.Swerve(this, heading, distance, map), 0.6f);

        var course = Vector2.Normalize(heading + new Vector2(-heading.Y, heading.X) * swerve);
        var velocity = course * MathF.Min(MaxSpeed, distance / deltaTime);

        // Close to a corner, easing into the turn would circle round it.
        if (distance > 2 * MaxSpeed * SecondsToFullSpeed)
            velocity = Ease(velocity, MaxSpeed * deltaTime / SecondsToFullSpeed);
        return map is null ? velocity : KeepOnGrid(map, velocity, heading, deltaTime);
    }

    private Vector2 Ease(Vector2 wanted, float maxChange)
    {
        var change = wanted - Velocity;
        var length = change.Length();
        return length <= maxChange ? wanted : Velocity + change * (maxChange / length);
    }

    private Vector2 KeepOnGrid(WalkMap map, Vector2 velocity, Vector2 heading, float deltaTime)
    {
        if (map.IsWalkable(Position + velocity * deltaTime) || !map.IsWalkable(Position))
            return velocity;

        // Slide along the edge that is in the way.
        var straight = heading * velocity.Length();
        ReadOnlySpan<Vector2> choices = [straight, straight with { Y = 0 }, straight with { X = 0 }];
        foreach (var choice in choices)
        {
            if (map.IsWalkable(Position + choice * deltaTime))
                return choice;
        }

        return Vector2.Zero;
    }

    private bool IsCrowdedOut(float distance, float deltaTime)
    {
        if (crowdedTime == 0)
            crowdedDistance = distance;
        crowdedTime += deltaTime;
        if (crowdedTime < CrowdedSeconds)
            return false;

        crowdedTime = 0;
        return distance < CrowdedRadii * radius
            && crowdedDistance - distance < CrowdedProgress * MaxSpeed * CrowdedSeconds;
    }
}
