namespace Morrowkettle.Game.Battle;

/// <summary>A condition that waits for something to befall any one, or all, of some placed objects.</summary>
public abstract class TargetsContainer(Placement[] targets, StageEvent.LogicalCondition logic) : GameEventContainer
{
    private readonly HashSet<int> waitingFor = [.. targets.Select(target => target.InstanceId)];

    protected void CrossOff(int instanceId)
    {
        if (waitingFor.Remove(instanceId) && (logic == StageEvent.LogicalCondition.Or || waitingFor.Count == 0))
            Fire();
    }
}
