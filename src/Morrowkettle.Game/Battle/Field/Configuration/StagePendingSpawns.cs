namespace Morrowkettle.Game.Battle;

/// <summary>Holds a stage's <see cref="StagePendingSpawn"/> components.</summary>
public sealed class StagePendingSpawns : Component;
