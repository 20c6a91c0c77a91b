namespace Morrowkettle.Game.Core;

/// <summary>A unit's five battle stats, or a bonus to them.</summary>
public sealed record BattleStatsPerLevel
{
    public int Level { get; init; }
    public float Health { get; init; }
    public float Damage { get; init; }

    /// <summary>Movement speed, in world units a second.</summary>
    public float Speed { get; init; }

    /// <summary>Attacks a second.</summary>
    public float AttackSpeed { get; init; }

    /// <summary>Attack range, in world units.</summary>
    public float Range { get; init; }
}
