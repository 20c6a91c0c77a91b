/*
 * Raises the attack damage of a heart's tower on attach and after each stats refresh.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Makes the heart's turret hit harder.</summary>
public sealed class HeartAttackDamageResearch : Research
{
    [Authored] public float[] DamagePerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => DamagePerLevel;

    public float GetDamage(int level) => DamagePerLevel[level - 1];

    /// <summary>
    /// With PercentAdd and 0.2, a maximum of 50 becomes 60.
    /// </summary>
    protected override Action? Attach(Organ organ, int level) =>
        organ is Heart heart
            ? KeepInForce(organ, () => Improve(heart.Tower.Attackable.AttackDamage, GetDamage(level)))
            : null;
}
