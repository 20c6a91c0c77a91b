namespace Morrowkettle.Game.Battle;

/// <summary>Holds a stage's <see cref="StageEvent"/> components.</summary>
public sealed class StageEvents : Component;
