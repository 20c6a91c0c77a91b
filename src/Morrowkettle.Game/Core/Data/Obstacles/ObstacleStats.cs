namespace Morrowkettle.Game.Core;

/// <summary>An obstacle's numbers at one level.</summary>
public class ObstacleStats
{
    public int Level { get; init; }
}
