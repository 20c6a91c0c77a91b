namespace Morrowkettle.Game.Core;

/// <summary>The numbers of magma at one level.</summary>
public sealed class FireStats : ObstacleStats
{
    /// <summary>The share of its maximum health that each hit takes from a victim.</summary>
    public float DamagePct { get; init; }
}
