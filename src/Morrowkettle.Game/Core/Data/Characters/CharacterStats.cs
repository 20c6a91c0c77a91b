/*
 * Computes a unit's stats from base values and a flat increment per level, and looks up synthesis
 * bonuses in a separate table.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The numbers that every kind of unit has.</summary>
public class CharacterStats : ICharacterStats
{
    public BattleStatsPerLevel BaseStats { get; init; } = new();
    public BattleStatsIncPerLevel StatsInc { get; init; } = new();
    public BattleStatsPerLevel[] SynthesisStatsInc { get; init; } = [];

    public BattleStatsPerLevel GetBattleStats(int level)
    {
        // Level is not filled in, so it stays 0 in the result.
        return new BattleStatsPerLevel
        {
            Health = Grown(BaseStats.Health, StatsInc.Health),
            Damage = Grown(BaseStats.Damage, StatsInc.Damage),
            Speed = Grown(BaseStats.Speed, StatsInc.Speed),
            AttackSpeed = Grown(BaseStats.AttackSpeed, StatsInc.AttackSpeed),
            Range = Grown(BaseStats.Range, StatsInc.Range),
        };

        // With value 100 and increment 10, level 3 adds twice and gives 120; level 1 or below
        // returns 100.
        float Grown(float value, float increment)
        {
            for (var reached = 1; reached < level; reached++)
                value += increment;
            return value;
        }
    }

    public BattleStatsIncPerLevel GetBattleStatsInc() => StatsInc;

    public BattleStatsPerLevel? GetSynthesisStatsInc(int level) => SynthesisStatsInc.AtLevel(level);

    /// <summary>
    /// Table levels count from 1, so the length is the last level.
    /// </summary>
    public BattleStatsPerLevel? GetLastSynthesisBonusStats() => SynthesisStatsInc.AtLevel(SynthesisStatsInc.Length);

    public virtual CharacterGenes? GetGenes() => null;
}
