/*
 * Applies this level's cooldown value to a laboratory's antibody cooldown on attach and after each
 * stats refresh, and declines other organs with null.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Shortens the cooldown of the antibody call.</summary>
public sealed class LaboratoryAntibodyResearch : Research
{
    [Authored] public float[] CooldownTimePerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => CooldownTimePerLevel;

    public float GetCooldownTime(int level) => CooldownTimePerLevel[level - 1];

    /// <summary>
    /// The cooldown is read from the laboratory on each run, not captured.
    /// </summary>
    protected override Action? Attach(Organ organ, int level) =>
        organ is Laboratory lab
            ? KeepInForce(organ, () => lab.AntibodyCooldown.AddCooldownTime(GetCooldownTime(level), StatModifierType))
            : null;
}
