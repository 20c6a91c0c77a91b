namespace Morrowkettle.Game.Core;

/// <summary>The costs and health that every organ has.</summary>
public interface IOrganStats
{
    int BuildCost { get; }

    /// <summary>Vitamins to go from this level to the next.</summary>
    int LevelUpCost { get; }

    float Health { get; }

    /// <summary>Maximum health once viruses have captured the organ.</summary>
    float InfectedHealth { get; }

    /// <summary>How many levels above the first the record has increments for.</summary>
    int IncrementCount { get; }

    IOrganStats GetStatsBaseOnLevel(int level);
}
