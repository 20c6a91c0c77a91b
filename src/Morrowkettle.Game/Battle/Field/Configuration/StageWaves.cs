namespace Morrowkettle.Game.Battle;

/// <summary>Holds <see cref="StageWave"/> components that start and stop together.</summary>
public sealed class StageWaves : Component;
