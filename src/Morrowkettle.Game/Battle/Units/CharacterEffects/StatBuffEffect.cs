/*
 * Adds a set of stat modifiers to a unit, waits, and takes the same modifiers off again. The
 * mortal routine runs the removal whether the time runs out or the unit dies, but calls back only
 * if it lived. What a run has added is kept in its own status value, not in this asset, so runs on
 * several units do not mix.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Raises some of a unit's stats for a while.</summary>
public sealed class StatBuffEffect : CharacterEffect
{
    [Authored] public float Duration { get; private set; } = 10;

    [Authored] public StatBuff[] Buffs { get; private set; } = [];

    public override void ProcessEffect(Character character, Action? callback)
    {
        // A unit already dead gets neither the buff nor the callback.
        if (character.HasDied)
            return;

        var status = AddBuff(character);
        MortalRoutine.Start(character, MortalRoutine.Pause(Duration), () => RemoveBuff(character, status), callback);
    }

    private Status AddBuff(Character character)
    {
        // The arrays match by index: modifier 0 belongs to buff 0, here and on removal.
        var modifiers = Array.ConvertAll(
            Buffs, buff => new CharacterStatModifier(buff.BuffAmount, buff.StatModifierType));
        for (var i = 0; i < Buffs.Length; i++)
            character.GetStat(Buffs[i].StatType).AddModifier(modifiers[i]);
        return new Status(modifiers, ShowOn(character));
    }

    private void RemoveBuff(Character character, Status status)
    {
        // Passes back the very objects that were added, not new ones with equal amounts.
        for (var i = 0; i < Buffs.Length; i++)
            character.GetStat(Buffs[i].StatType).RemoveModifier(status.StatModifier[i]);
        status.Effect?.Destroy();
    }

    /// <summary>One modifier for one stat.</summary>
    public sealed class StatBuff
    {
        [Authored] public CharacterStatType StatType { get; init; }

        [Authored] public StatModifierType StatModifierType { get; init; }

        [Authored] public float BuffAmount { get; init; }
    }

    /// <summary>What one run has put on its unit: a modifier for each buff, and the visual effect.</summary>
    private readonly record struct Status(CharacterStatModifier[] StatModifier, Effect? Effect);
}
