namespace Morrowkettle.Game.Core;

/// <summary>An organ record whose stats are a <typeparamref name="T"/>.</summary>
public abstract class OrganDataBase<T> : DescribedRecord, IOrganData
    where T : IOrganStats, new()
{
    public T Stats { get; init; } = new();

    public int LevelMax => 5;

    public IOrganStats GetStats() => Stats;

    public T GetStatsT() => Stats;
}
