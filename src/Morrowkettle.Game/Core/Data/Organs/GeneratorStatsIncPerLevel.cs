namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the generator.</summary>
public sealed class GeneratorStatsIncPerLevel : OrganStatsIncPerLevel
{
    public int CellCount { get; init; }
}
