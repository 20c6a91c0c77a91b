namespace Morrowkettle.Game.Core;

/// <summary>A unit's numbers by card level and by synthesis level.</summary>
public interface ICharacterStats
{
    /// <summary>The base stats plus one increment for each level above the first.</summary>
    BattleStatsPerLevel GetBattleStats(int level);

    BattleStatsIncPerLevel GetBattleStatsInc();

    /// <summary>The bonus for leaving synthesis level <paramref name="level"/>, or null outside the table.</summary>
    BattleStatsPerLevel? GetSynthesisStatsInc(int level);

    /// <summary>The bonus that repeats once the table has run out, or null when the table is empty.</summary>
    BattleStatsPerLevel? GetLastSynthesisBonusStats();

    /// <summary>The unit's genes, or null for a kind that has none.</summary>
    CharacterGenes? GetGenes();
}
