namespace Morrowkettle.Game.Battle;

/// <summary>Waits for the boss's final rage.</summary>
public sealed class BossIdleState(BossTumor owner) : StateBase<BossTumor>(owner)
{
    public bool CanNOTExit() => false;

    public bool IsAwake() => Owner.IsExtremeRage;
}
