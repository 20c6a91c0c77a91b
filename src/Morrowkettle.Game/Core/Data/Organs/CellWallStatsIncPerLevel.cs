namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the cell wall.</summary>
public sealed class CellWallStatsIncPerLevel : OrganStatsIncPerLevel;
