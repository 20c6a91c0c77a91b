namespace Morrowkettle.Game.Battle;

/// <summary>Says when the obstacle of a stage's placement goes away again.</summary>
public class ObstaclePreset : RemovalPreset;
