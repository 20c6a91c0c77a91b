namespace Morrowkettle.Game.Battle;

/// <summary>Places a group of obstacles.</summary>
public sealed class SpawnObstacleEvent : GameEventAction
{
    public override void Trigger() => Stages.Spawner.SpawnObstacles(Data.StageObstacles);
}
