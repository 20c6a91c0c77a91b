namespace Morrowkettle.Game.Battle;

/// <summary>Fires when its tumours are captured.</summary>
public sealed class OnTumorInfectedContainer(Placement[] targets, StageEvent.LogicalCondition logic)
    : TargetsContainer(targets, logic)
{
    public override void Register() => Entities.InfectableChanged += HandleInfectableChanged;

    public override void Unregister() => Entities.InfectableChanged -= HandleInfectableChanged;

    private void HandleInfectableChanged(object? sender, InfectableEventArgs e)
    {
        // A tumour that has left the registry can still be captured on its way to the pool, and does not count.
        if (e.Added && e.Infectable?.GetComponentInParent<Tumor>() is { } tumor
            && Entities.GetObstacle(tumor.InstanceId) == tumor)
            CrossOff(tumor.InstanceId);
    }
}
