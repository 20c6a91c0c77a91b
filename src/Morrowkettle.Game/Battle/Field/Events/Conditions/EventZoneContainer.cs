/*
 * Hands its actions to a spawned EventZone instead of running them through Fire, so the base's
 * fire-once guard plays no part and a persistent zone can repeat them.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Places a zone that runs the actions when the hero walks in.</summary>
public sealed class EventZoneContainer(
    Transform targetPoint, int eventZoneId, float radius, bool persistent, float delay)
    : GameEventContainer
{
    private EventZone? zone;

    public override void Register()
    {
        var field = GameManager.Instance.DynamicContainer;
        zone =
            FactoryManager.Instance.CreateSceneInstance<Zone>(eventZoneId, targetPoint.Position, 0, field) as EventZone;
        if (zone is null)
            return;

        // The zone gets a copy of the list, so actions must be added before Register.
        zone.SetEvents([.. Actions], radius, persistent, delay);
        zone.Destroyed += HandleZoneDestroyed;
    }

    public override void Unregister() => zone?.Die();

    private void HandleZoneDestroyed(object? sender, EventArgs e)
    {
        zone?.Destroyed -= HandleZoneDestroyed;
        zone = null;
    }
}
