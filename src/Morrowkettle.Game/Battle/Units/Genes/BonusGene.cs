namespace Morrowkettle.Game.Battle;

/// <summary>Raises what the hero gains.</summary>
public sealed class BonusGene : Gene
{
    /// <summary>What there is more of.</summary>
    public enum Type
    {
        Experience,
        Vitamin,
    }

    [Authored] public Type BonusType { get; private set; }

    /// <summary>The share that each level adds on top of the levels before.</summary>
    [Authored] public float[] Bonuses { get; private set; } = [];

    protected override void OnActivate(Character character, int level) => Add(character, Bonuses[level - 1]);

    protected override void OnDeactivate(Character character, int level) => Add(character, -Bonuses[level - 1]);

    private void Add(Character character, float bonusPct)
    {
        if (character is not Player player)
            return;

        if (BonusType == Type.Experience)
            player.AdditionalExperiencePct += bonusPct;
        else
            player.AdditionalVitaminPct += bonusPct;
    }
}
