namespace Morrowkettle.Game.Core;

/// <summary>The numbers of a tumour at one level.</summary>
public sealed class TumorStats : ObstacleStats
{
    public float Health { get; init; }
    public float InfectedHealth { get; init; }
}
