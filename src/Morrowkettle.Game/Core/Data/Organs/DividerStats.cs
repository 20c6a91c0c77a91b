namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the divider.</summary>
public sealed class DividerStats : OrganStats<DividerStatsIncPerLevel>
{
    /// <summary>The share of its maximum health a copy starts with.</summary>
    public float StartHealthPct { get; init; }

    /// <summary>Seconds between divisions.</summary>
    public float Cooldown { get; init; }

    public float Persistency { get; init; }

    public DividerStats GetStatsOnLevel(int level) => WithBaseStats(
        new DividerStats
        {
            StartHealthPct = Grown(StartHealthPct, level, inc => inc.StartHealthPct),
            Cooldown = Grown(Cooldown, level, inc => inc.Cooldown),
            Persistency = Grown(Persistency, level, inc => inc.Persistency),
        },
        level);
}
