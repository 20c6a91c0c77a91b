namespace Morrowkettle.Game.Battle;

/// <summary>Fills a group of spawn points.</summary>
public sealed class SpawnCharacterEvent : GameEventAction
{
    public override void Trigger() => Stages.Spawner.StartSpawns(Data.StageSpawns);
}
