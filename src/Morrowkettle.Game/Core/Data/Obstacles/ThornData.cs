namespace Morrowkettle.Game.Core;

/// <summary>The record of thorns.</summary>
public sealed class ThornData : ObstacleDataBase<ThornStats>;
