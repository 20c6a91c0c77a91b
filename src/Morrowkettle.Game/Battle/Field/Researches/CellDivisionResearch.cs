/*
 * Applies this level's cooldown value to a divider when it enters the field and again after each
 * stats refresh, until the returned action unsubscribes.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Shortens the divider's cooldown.</summary>
public sealed class CellDivisionResearch : Research
{
    [Authored] public float[] CooldownTimePerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => CooldownTimePerLevel;

    public float GetCooldownTime(int level) => CooldownTimePerLevel[level - 1];

    /// <summary>
    /// The pattern reads the cooldown object once; later refreshes reuse it.
    /// </summary>
    protected override Action? Attach(Organ organ, int level) =>
        organ is Divider { DivisionCooldown: var cooldown }
            ? KeepInForce(organ, () => cooldown.AddCooldownTime(GetCooldownTime(level), StatModifierType))
            : null;
}
