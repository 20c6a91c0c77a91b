namespace Morrowkettle.Game.Core;

/// <summary>The record of slime.</summary>
public sealed class StickyData : ObstacleDataBase<StickyStats>;
