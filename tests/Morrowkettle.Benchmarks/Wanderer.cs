namespace Morrowkettle.Benchmarks;

/// <summary>Keeps its agent walking: to a new place nearby on arrival, or after a second or two.</summary>
public sealed class Wanderer : Component
{
    private const float Range = 15;

    private NavAgent agent = null!;
    private float nextTurn;

    protected override void OnCreate()
    {
        agent = Require<NavAgent>();
        agent.MaxSpeed = 4;
    }

    protected override void OnUpdate()
    {
        if (GameTime.Now < nextTurn && !agent.ReachedDestination)
            return;

        nextTurn = GameTime.Now + Chance.Game.Range(1f, 2f);
        agent.SetDestination(Transform.Position + Chance.Game.InsideUnitCircle() * Range);
    }
}
