namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the divider.</summary>
public sealed class DividerStatsIncPerLevel : OrganStatsIncPerLevel
{
    public float StartHealthPct { get; init; }
    public float Cooldown { get; init; }
    public float Persistency { get; init; }
}
