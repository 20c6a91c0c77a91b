namespace Morrowkettle.Game.Battle;

/// <summary>Starts a group of waves.</summary>
public sealed class StartWaveEvent : GameEventAction
{
    public override void Trigger() => Stages.Spawner.StartWaves(Data.StartWaves);
}
