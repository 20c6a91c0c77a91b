/*
 * Raises the attack damage of each antibody cell when a laboratory calls it, by listening to the
 * laboratory's event; other organs are declined with null.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Makes the laboratory's antibody cells hit harder.</summary>
public sealed class AntibodyDamageResearch : Research
{
    [Authored] public float[] DamagePerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => DamagePerLevel;

    public float GetDamage(int level) => DamagePerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        if (organ is not Laboratory lab)
            return null;

        // The sender must be the called cell, not the laboratory, or the cast throws.
        void Apply(object? sender, EventArgs e) =>
            Improve(((AntibodyWbc)sender!).Attackable.AttackDamage, GetDamage(level));

        lab.AntibodyCalled += Apply;
        return () => lab.AntibodyCalled -= Apply;
    }
}
