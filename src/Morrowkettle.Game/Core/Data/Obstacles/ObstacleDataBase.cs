namespace Morrowkettle.Game.Core;

/// <summary>An obstacle record with one <typeparamref name="T"/> per level.</summary>
public class ObstacleDataBase<T> : DescribedRecord, IObstacleData
    where T : ObstacleStats
{
    public T[] Stats { get; init; } = [];

    /// <summary>The stats of <paramref name="level"/>, or null when the record does not reach it.</summary>
    public T? GetStats(int level) => Stats.AtLevel(level);
}
