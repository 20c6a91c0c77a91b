namespace Morrowkettle.Game.Battle;

/// <summary>Places a group of stage organs.</summary>
public sealed class SpawnOrganEvent : GameEventAction
{
    public override void Trigger() => Stages.Spawner.SpawnOrgans(Data.StageOrgans);
}
