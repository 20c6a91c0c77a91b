namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to a boss tumour.</summary>
public sealed class BossTumorStatsIncPerLevel : OrganStatsIncPerLevel
{
    public float Damage { get; init; }
    public float Speed { get; init; }
    public float AttackSpeed { get; init; }
    public float Range { get; init; }
    public float InfectSpeed { get; init; }
    public float InfectMax { get; init; }
}
