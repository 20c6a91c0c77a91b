namespace Morrowkettle.Game.Battle;

/// <summary>Raises a stat for good.</summary>
public sealed class StatGene : Gene
{
    [Authored] public CharacterStatType CharacterStatType { get; private set; }

    /// <summary>Flat, or PercentAdd for a share of the stat's maximum as it is then.</summary>
    [Authored] public StatModifierType StatModifierType { get; private set; }

    /// <summary>What each level adds on top of the levels before.</summary>
    [Authored] public float[] Buffs { get; private set; } = [];

    protected override void OnActivate(Character character, int level) => Raise(character, Buffs[level - 1]);

    protected override void OnDeactivate(Character character, int level) => Raise(character, -Buffs[level - 1]);

    private void Raise(Character character, float buff)
    {
        var stat = character.GetStat(CharacterStatType);
        if (StatModifierType == StatModifierType.PercentAdd)
            stat.AddMaxAndBaseValue(buff * stat.MaxValue);
        else if (StatModifierType == StatModifierType.Flat)
            stat.AddMaxAndBaseValue(buff);
    }
}
