/*
 * Improves the health of the organs that Selects accepts, on attach and after each stats refresh;
 * the target setting decides between boss tumors, other organs or both.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Gives organs more health.</summary>
public sealed class OrganHealthResearch : TargetedResearch
{
    [Authored] public float[] HealthPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => HealthPerLevel;

    public float GetHealth(int level) => HealthPerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level) =>
        Selects(organ) ? KeepInForce(organ, () => Improve(organ.Damageable.HealthSys, GetHealth(level))) : null;
}
