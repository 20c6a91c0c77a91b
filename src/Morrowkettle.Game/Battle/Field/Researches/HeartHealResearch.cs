/*
 * Raises the heal amount of a heart's zone on attach and after each stats refresh.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Makes the heart's ring heal more.</summary>
public sealed class HeartHealResearch : Research
{
    [Authored] public float[] HealPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => HealPerLevel;

    public float GetHeal(int level) => HealPerLevel[level - 1];

    /// <summary>
    /// Builds on the current amount, so a refresh must have reset it first.
    /// </summary>
    protected override Action? Attach(Organ organ, int level) =>
        organ is Heart { HealZone: var ring }
            ? KeepInForce(organ, () => ring.HealAmount = Improve(ring.HealAmount, GetHeal(level)))
            : null;
}
