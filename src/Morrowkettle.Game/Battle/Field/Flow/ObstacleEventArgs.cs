namespace Morrowkettle.Game.Battle;

/// <summary>An obstacle entered or left the registry, where its key is or was the instance id.</summary>
public readonly record struct ObstacleEventArgs(Obstacle Obstacle, bool Added, int InstanceId);
