/*
 * Extends the attack range of a heart's tower on attach and after each stats refresh.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Lets the heart's turret reach farther.</summary>
public sealed class HeartAttackRadiusResearch : Research
{
    [Authored] public float[] RadiusPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => RadiusPerLevel;

    public float GetRadius(int level) => RadiusPerLevel[level - 1];

    /// <summary>
    /// The tower is looked up on each run, not captured at attach.
    /// </summary>
    protected override Action? Attach(Organ organ, int level) =>
        organ is Heart heart
            ? KeepInForce(organ, () => Improve(heart.Tower.Attackable.AttackRange, GetRadius(level)))
            : null;
}
