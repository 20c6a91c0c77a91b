namespace Morrowkettle.Game.Battle;

/// <summary>Slows the boss's infection gauge.</summary>
public sealed class InfectSpeedResearch : Research
{
    [Authored] public float[] InfectSpeedPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => InfectSpeedPerLevel;

    public float GetInfectSpeed(int level) => InfectSpeedPerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        if (organ is not BossTumor boss)
            return null;

        return KeepInForce(boss, () =>
        {
            // A level-up keeps the speed's modifiers, while a rebuilt gauge has lost them.
            var speed = boss.InfectSystem.InfectSpeed;
            speed.RemoveAllModifiersFromSource(this);
            speed.AddModifier(new CharacterStatModifier(GetInfectSpeed(level), StatModifierType, this));
        });
    }
}
