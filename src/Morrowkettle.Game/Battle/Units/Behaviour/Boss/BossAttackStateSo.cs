/*
 * Draws the pause between attack phases at random, by default between 3 and 6 seconds, counted
 * from the end of a phase.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="BossAttackState"/>.</summary>
public sealed class BossAttackStateSo : RepositioningStateSo
{
    [Authored] public float AttackIntervalMin { get; private set; } = 3;

    [Authored] public float AttackIntervalMax { get; private set; } = 6;

    public float GetAttackInterval() => Chance.Game.Range(AttackIntervalMin, AttackIntervalMax);
}
