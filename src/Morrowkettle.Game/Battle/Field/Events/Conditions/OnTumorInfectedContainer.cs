namespace Morrowkettle.Game.Battle;

/// <summary>Fires when its tumours are captured.</summary>
public sealed class OnTumorInfectedContainer(Placement[] targets, StageEvent.LogicalCondition logic)
    : TargetsContainer(targets, logic)
{
    public override void Register() => Entities.InfectableChanged += HandleInfectableChanged;

    public override void Unregister() => Entities.InfectableChanged -= HandleInfectableChanged;

    private void HandleInfectableChanged(object? sender, InfectableEventArgs e)
    {
        // A tumour on its way back to the pool wakes its infected form to reset it; it has left the registry by then.
        if (e.Added && e.Infectable?.GetComponentInParent<Tumor>() is { } tumor
            && Entities.GetObstacle(tumor.InstanceId) == tumor)
            CrossOff(tumor.InstanceId);
    }
}
