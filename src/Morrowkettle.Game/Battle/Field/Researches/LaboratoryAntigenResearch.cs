/*
 * Improves a laboratory's antigen drop value on attach and again whenever the laboratory reports a
 * change to it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Makes viruses drop antigens more often while a laboratory stands.</summary>
public sealed class LaboratoryAntigenResearch : Research
{
    [Authored] public float[] AntigenPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => AntigenPerLevel;

    public float GetAntigen(int level) => AntigenPerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        if (organ is not Laboratory lab)
            return null;

        // Builds on the current value: Flat 0.1 turns 0.3 into 0.4, and a second run without a
        // reset gives 0.5.
        void Apply(object? sender, EventArgs e) =>
            lab.AntigenDropProp = Improve(lab.AntigenDropProp, GetAntigen(level));

        Apply(lab, EventArgs.Empty);
        lab.AntigenDropPropChanged += Apply;
        return () => lab.AntigenDropPropChanged -= Apply;
    }
}
