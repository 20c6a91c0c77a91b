namespace Morrowkettle.Game.Core;

/// <summary>The record of magma.</summary>
public sealed class FireData : ObstacleDataBase<FireStats>;
