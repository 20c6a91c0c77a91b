namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to any organ's costs and health.</summary>
public class OrganStatsIncPerLevel
{
    public int Level { get; init; }
    public int BuildCost { get; init; }
    public int LevelUpCost { get; init; }
    public float Health { get; init; }
    public float InfectedHealth { get; init; }
}
