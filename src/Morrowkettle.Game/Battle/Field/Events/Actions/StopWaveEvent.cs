namespace Morrowkettle.Game.Battle;

/// <summary>Stops a group of waves.</summary>
public sealed class StopWaveEvent : GameEventAction
{
    public override void Trigger() => Stages.Spawner.StopWaves(Data.StopWaves);
}
