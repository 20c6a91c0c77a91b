namespace Morrowkettle.Game.Battle;

/// <summary>Fires a timed boon again and again, with a random pause before each, until the unit dies.</summary>
public sealed class CharacterEffectGene : Gene
{
    /// <summary>One for each level, all of one type. A running cycle takes up a new level at its next firing.</summary>
    [Authored] public CharacterEffect[] CharacterEffects { get; private set; } = [];

    [Authored] public float Interval { get; private set; } = 10;

    [Authored] public float MinRandOffset { get; private set; } = -5;

    [Authored] public float MaxRandOffset { get; private set; } = 5;

    /// <summary>Not read: the pause comes from <see cref="Interval"/> and its offsets.</summary>
    [Authored] public IntervalData? IntervalData { get; private set; }

    /// <summary>A freshly drawn pause, in seconds.</summary>
    public float CalculatedInterval => Interval + Chance.Game.Range(MinRandOffset, MaxRandOffset);

    public override void OnRespawn(Character character)
    {
        if (character.GetEffect(CharacterEffects[0].Type) is { } effect)
            StartEffect(character, effect);
    }

    public void StartEffect(Character character, CharacterEffect effect)
    {
        // A gene can be picked just after the hero has died; the revival starts its cycle.
        if (!character.HasDied)
            MortalRoutine.Start(character, MortalRoutine.Pause(CalculatedInterval), null, Fire);

        void Fire() => character.GetEffect(effect.Type)?.ProcessEffect(character, OnEffectFinished);

        void OnEffectFinished() => StartEffect(character, effect);
    }

    protected override void OnActivate(Character character, int level)
    {
        var effect = CharacterEffects[level - 1];
        character.AddEffect(effect);
        if (level == 1)
            StartEffect(character, effect);
    }

    protected override void OnDeactivate(Character character, int level) =>
        character.RemoveEffect(CharacterEffects[level - 1]);
}
