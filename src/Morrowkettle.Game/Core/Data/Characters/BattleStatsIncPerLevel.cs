namespace Morrowkettle.Game.Core;

/// <summary>What each level above the first adds to a unit's battle stats.</summary>
public sealed class BattleStatsIncPerLevel
{
    public float Health { get; init; }
    public float Damage { get; init; }
    public float Speed { get; init; }
    public float AttackSpeed { get; init; }
    public float Range { get; init; }
}
