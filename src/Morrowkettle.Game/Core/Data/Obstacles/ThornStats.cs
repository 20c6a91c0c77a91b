namespace Morrowkettle.Game.Core;

/// <summary>The numbers of thorns at one level.</summary>
public sealed class ThornStats : ObstacleStats
{
    /// <summary>The share of its maximum health that each hit takes from a victim.</summary>
    public float DamagePct { get; init; }
}
