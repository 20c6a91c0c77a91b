/*
 * Crosses a target organ off when it leaves the registry; Or fires on the first, And on the last.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Fires when its stage organs are gone.</summary>
public sealed class OnDestroyOrganContainer(Placement[] targets, StageEvent.LogicalCondition logic)
    : TargetsContainer(targets, logic)
{
    public override void Register() => Entities.OrganChanged += HandleOrganChanged;

    public override void Unregister() => Entities.OrganChanged -= HandleOrganChanged;

    private void HandleOrganChanged(object? sender, OrganEventArgs e)
    {
        // Arrivals are ignored, so a target placed later still counts once it goes.
        if (!e.Added)
            CrossOff(e.InstanceId);
    }
}
