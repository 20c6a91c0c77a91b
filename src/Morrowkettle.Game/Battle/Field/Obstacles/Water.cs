namespace Morrowkettle.Game.Battle;

/// <summary>Stops bodies; shots fly over it.</summary>
public sealed class Water : Obstacle;
