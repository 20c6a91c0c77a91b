/*
 * Sets how far from the hero the boss roams, how often it picks a new destination and how long it
 * runs before attacking.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="BossRunState"/>.</summary>
public sealed class BossRunStateSo : StateSo
{
    [Authored] public float MoveRadius { get; private set; }

    /// <summary>Seconds between destinations.</summary>
    [Authored] public float UpdateInterval { get; private set; }

    [Authored] public float SpawnInterval { get; private set; }

    [Authored] public float AttackInterval { get; private set; }
}
