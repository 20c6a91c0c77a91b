namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the cell wall.</summary>
public sealed class CellWallStats : OrganStats<CellWallStatsIncPerLevel>
{
    public CellWallStats GetStatsOnLevel(int level) => WithBaseStats(new CellWallStats(), level);
}
