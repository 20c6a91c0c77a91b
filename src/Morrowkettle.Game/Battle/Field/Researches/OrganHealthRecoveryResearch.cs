/*
 * Runs a one-second healing loop for each selected organ, and hands back the loop's Stop as the
 * way to detach.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Heals, each second, the organs that have been left alone for a while.</summary>
public sealed class OrganHealthRecoveryResearch : TargetedResearch
{
    [Authored] public float[] HealthRecoveryPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => HealthRecoveryPerLevel;

    public float GetHealthRecovery(int level) => HealthRecoveryPerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        var value = GetHealthRecovery(level);
        return Selects(organ)
            ? GameManager.Instance.StartRoutine(EngineHelper.Loop(1, () => Recover(organ, value))).Stop
            : null;
    }

    /// <summary>
    /// A tick that fails these checks only skips its heal; the loop goes on, so healing can resume
    /// later. An organ without Infectable passes the infection check.
    /// </summary>
    private void Recover(Organ organ, float value)
    {
        var health = organ.Damageable;
        if (health.IsDead || health.HealthSys.IsFull || organ.Infectable is { IsInfected: true } || !organ.IsCombat)
            return;

        // With 0.02, PercentAdd heals 4 of a maximum of 200; PercentMult heals nothing.
        if (StatModifierType == StatModifierType.Flat)
            health.Heal(value);
        else if (StatModifierType == StatModifierType.PercentAdd)
            health.Heal(health.HealthMax * value);
    }
}
