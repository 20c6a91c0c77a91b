/*
 * Listens for the boss's rage; Fire unsubscribes it before running the actions, so a second rage
 * does not repeat them.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Fires when the boss begins to rage.</summary>
public sealed class OnBossTumorRage : GameEventContainer
{
    public override void Register() => StageManager.Instance.BossTumor.OnRage += HandleRage;

    public override void Unregister() => StageManager.Instance.BossTumor.OnRage -= HandleRage;

    private void HandleRage(object? sender, EventArgs e) => Fire();
}
