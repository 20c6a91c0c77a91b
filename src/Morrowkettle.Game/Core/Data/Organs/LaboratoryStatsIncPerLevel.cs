namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the laboratory.</summary>
public sealed class LaboratoryStatsIncPerLevel : OrganStatsIncPerLevel
{
    public float Cooldown { get; init; }
    public float Persistency { get; init; }
    public float AntigenDropProp { get; init; }
}
