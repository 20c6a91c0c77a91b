namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the generator.</summary>
public sealed class GeneratorStats : OrganStats<GeneratorStatsIncPerLevel>
{
    public Cost[] SpawnCosts { get; init; } = [];
    public int CellCount { get; init; }

    public GeneratorStats GetStatsOnLevel(int level) => WithBaseStats(
        new GeneratorStats
        {
            SpawnCosts = SpawnCosts,
            CellCount = Grown(CellCount, level, inc => inc.CellCount),
        },
        level);

    /// <summary>The price of a cell reaching <paramref name="level"/>, or null outside the table.</summary>
    public Cost? GetCost(int level) => SpawnCosts.AtLevel(level);
}
