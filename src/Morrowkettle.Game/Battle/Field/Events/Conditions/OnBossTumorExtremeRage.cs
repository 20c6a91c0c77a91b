namespace Morrowkettle.Game.Battle;

/// <summary>Fires when the boss stands up in the last round.</summary>
public sealed class OnBossTumorExtremeRage : GameEventContainer
{
    public override void Register() => StageManager.Instance.BossTumor.OnExtremeRage += HandleExtremeRage;

    public override void Unregister() => StageManager.Instance.BossTumor.OnExtremeRage -= HandleExtremeRage;

    private void HandleExtremeRage(object? sender, EventArgs e) => Fire();
}
