namespace Morrowkettle.Game.Battle;

/// <summary>Stops bodies and shots.</summary>
public sealed class Wall : Obstacle;
