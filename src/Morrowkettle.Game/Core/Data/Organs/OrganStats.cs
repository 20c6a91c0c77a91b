using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>
/// An organ's numbers. Level L is the base plus the first L - 1 increments; a missing increment adds nothing.
/// </summary>
public class OrganStats<T> : IOrganStats
    where T : OrganStatsIncPerLevel
{
    [JsonInclude]
    public int BuildCost { get; private set; }

    [JsonInclude]
    public int LevelUpCost { get; private set; }

    [JsonInclude]
    public float Health { get; private set; }

    [JsonInclude]
    public float InfectedHealth { get; private set; }

    public T[] StatsIncPerLevel { get; init; } = [];

    int IOrganStats.IncrementCount => StatsIncPerLevel.Length;

    public IOrganStats GetStatsBaseOnLevel(int level) => WithBaseStats(new OrganStats<T>(), level);

    /// <summary>The increment that leads from <paramref name="level"/> to the next.</summary>
    public T GetStatsIncPerLevel(int level) => StatsIncPerLevel[level - 1];

    /// <summary>Writes the costs and health of <paramref name="level"/> into <paramref name="target"/>.</summary>
    public void UpdateStats(OrganStats<T> target, int level)
    {
        target.BuildCost = Grown(BuildCost, level, inc => inc.BuildCost);
        target.LevelUpCost = Grown(LevelUpCost, level, inc => inc.LevelUpCost);
        target.Health = Grown(Health, level, inc => inc.Health);
        target.InfectedHealth = Grown(InfectedHealth, level, inc => inc.InfectedHealth);
    }

    protected TStats WithBaseStats<TStats>(TStats target, int level)
        where TStats : OrganStats<T>
    {
        UpdateStats(target, level);
        return target;
    }

    protected TNumber Grown<TNumber>(TNumber value, int level, Func<T, TNumber> increment)
        where TNumber : INumber<TNumber>
    {
        for (var i = 0; i < level - 1 && i < StatsIncPerLevel.Length; i++)
            value += increment(StatsIncPerLevel[i]);
        return value;
    }
}
