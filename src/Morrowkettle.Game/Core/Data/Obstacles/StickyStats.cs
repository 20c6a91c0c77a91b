namespace Morrowkettle.Game.Core;

/// <summary>The numbers of slime at one level.</summary>
public sealed class StickyStats : ObstacleStats
{
    /// <summary>The share of its speed a unit loses.</summary>
    public float SlowPct { get; init; }
}
