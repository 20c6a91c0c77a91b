namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the laboratory.</summary>
public sealed class LaboratoryStats : OrganStats<LaboratoryStatsIncPerLevel>
{
    /// <summary>Seconds between antibody calls.</summary>
    public float Cooldown { get; init; }

    /// <summary>Seconds an antibody cell lives.</summary>
    public float Persistency { get; init; }

    /// <summary>The owner's chance of an antigen drop.</summary>
    public float AntigenDropProp { get; init; }

    public LaboratoryStats GetStatsOnLevel(int level) => WithBaseStats(
        new LaboratoryStats
        {
            Cooldown = Grown(Cooldown, level, inc => inc.Cooldown),
            Persistency = Grown(Persistency, level, inc => inc.Persistency),
            AntigenDropProp = Grown(AntigenDropProp, level, inc => inc.AntigenDropProp),
        },
        level);
}
