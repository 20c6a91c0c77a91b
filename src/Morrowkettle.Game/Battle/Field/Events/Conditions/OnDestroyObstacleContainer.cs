/*
 * Crosses a target off when it leaves the registry; Or fires on the first, And on the last.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Fires when its obstacles are gone.</summary>
public sealed class OnDestroyObstacleContainer(Placement[] targets, StageEvent.LogicalCondition logic)
    : TargetsContainer(targets, logic)
{
    public override void Register() => Entities.ObstacleChanged += HandleObstacleChanged;

    public override void Unregister() => Entities.ObstacleChanged -= HandleObstacleChanged;

    private void HandleObstacleChanged(object? sender, ObstacleEventArgs e)
    {
        // Uses the event's id, since a pooled obstacle's own may be wiped.
        if (!e.Added)
            CrossOff(e.InstanceId);
    }
}
