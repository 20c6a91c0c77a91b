namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the heart.</summary>
public sealed class HeartStatsIncPerLevel : OrganStatsIncPerLevel
{
    public float Damage { get; init; }
    public float AttackSpeed { get; init; }
    public float Range { get; init; }
    public float Heal { get; init; }
    public float HealRange { get; init; }
}
