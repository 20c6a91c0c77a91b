namespace Morrowkettle.Game.Battle;

/// <summary>Grants an on-hit effect, for good or every so many attacks.</summary>
public sealed class AttackEffectGene : Gene
{
    [Authored] private IntervalData intervalData = new();

    /// <summary>One for each level, all of one type.</summary>
    [Authored] public AttackEffect[] AttackEffects { get; private set; } = [];

    protected override void OnActivate(Character character, int level) =>
        character.Attackable.EffectHandler?.HandleEffect(AttackEffects.AtLevel(level)?.CreateInstance(), intervalData);
}
