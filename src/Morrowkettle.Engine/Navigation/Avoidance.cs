using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>
/// Turns agents aside from those they are about to run into. It only bends a course and never reverses it, so two
/// agents cannot hold each other up; what it misses, their solid bodies settle.
/// </summary>
internal sealed class Avoidance
{
    // The tangent of the widest turn, about 56 degrees.
    private const float MaxSwerve = 1.5f;
    private const float MaxLookAhead = 3;

    private readonly SpatialHash<NavAgent> hash = new();
    private readonly List<NavAgent> neighbours = new(512);

    public void Add(NavAgent agent)
    {
        agent.Cell = CellRange.Around(agent.Position, Vector2.Zero);
        hash.Add(agent, agent.Cell);
    }

    public void Remove(NavAgent agent) => hash.Remove(agent, agent.Cell);

    /// <summary>Follows the agent to where it now stands.</summary>
    public void Track(NavAgent agent)
    {
        if (CellRange.Around(agent.Position, Vector2.Zero) == agent.Cell)
            return;

        Remove(agent);
        Add(agent);
    }

    /// <summary>
    /// How far to lean off <paramref name="heading"/>: the tangent of the angle, positive to the left.
    /// </summary>
    public float Swerve(NavAgent agent, Vector2 heading, float distanceToGo, WalkMap? map)
    {
        var horizon = MathF.Min(agent.AgentTimeHorizon, distanceToGo / agent.MaxSpeed);
        var ahead = MathF.Min(agent.MaxSpeed * horizon, MaxLookAhead) / 2;
        var left = new Vector2(-heading.Y, heading.X);
        neighbours.Clear();
        hash.Gather(
            CellRange.Around(agent.Position + heading * ahead, new Vector2(ahead + 2 * agent.Radius)), neighbours);

        float swerve = 0;
        foreach (var other in neighbours)
        {
            var gap = other.Position - agent.Position;
            if (Vector2.Dot(gap, heading) <= 0 || !other.Avoids)
                continue;

            var travel = (heading * agent.MaxSpeed - other.Velocity) * horizon;
            var share = Shape.Circle(gap, other.Radius).Sweep(Vector2.Zero, travel, agent.Radius);
            if (share > 1 || Vector2.Dot(travel, gap) <= 0)
                continue;

            // Dead ahead counts as on the left, so that two who meet head on both keep right.
            var side = Vector2.Dot(gap - travel * share, left) >= -0.01f ? -1 : 1;
            swerve += side * (1 - share) * MaxSwerve;
        }

        swerve = Math.Clamp(swerve, -MaxSwerve, MaxSwerve);
        if (swerve == 0 || map is null)
            return swerve;

        var reach = MathF.Min(agent.MaxSpeed * agent.ObstacleTimeHorizon, distanceToGo);
        var course = Vector2.Normalize(heading + left * swerve);
        return map.IsClear(agent.Position, agent.Position + course * reach) ? swerve : swerve / 2;
    }
}
