/*
 * Pairs each stat at the card's level with its gain per level, and hands both to that stat's own
 * view.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A character's five stats, and what the next level adds once the copies for it are there.</summary>
public sealed class LobbyCellStatUI : ItemView<LobbyCellUI.SlotItem>
{
    /// <summary>
    /// Stands in when no gain is to be shown, so Draw needs no second path.
    /// </summary>
    private static readonly BattleStatsIncPerLevel NoGain = new();

    [Authored] private LobbyStatUI healthStat = null!;
    [Authored] private LobbyStatUI attackStat = null!;
    [Authored] private LobbyStatUI speedStat = null!;
    [Authored] private LobbyStatUI rangeStat = null!;
    [Authored] private LobbyStatUI attackSpeedStat = null!;

    protected override void Draw(LobbyCellUI.SlotItem value)
    {
        var stats = value.CharacterData.GetStats();
        // A card that is not owned shows its stats at level 1.
        var now = stats.GetBattleStats(value.Item?.Level ?? 1);
        // Only copies count here, not gold: the gain shows even if the level-up cannot be paid
        // yet.
        var gain = value.HasCopiesForNextLevel ? stats.GetBattleStatsInc() : NoGain;
        healthStat.SetStat(now.Health, gain.Health);
        attackStat.SetStat(now.Damage, gain.Damage);
        attackSpeedStat.SetStat(now.AttackSpeed, gain.AttackSpeed);
        speedStat.SetStat(now.Speed, gain.Speed);
        rangeStat.SetStat(now.Range, gain.Range);
    }
}
