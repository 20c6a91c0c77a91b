/*
 * Raises a synthesizer's output on attach and again whenever it reports a change to that amount.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Lets the synthesizer make more vitamins each stage.</summary>
public sealed class VitaminSynthesisResearch : Research
{
    [Authored] public float[] VitaminSynthesisPerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => VitaminSynthesisPerLevel;

    /// <summary>
    /// Level 1 reads index 0. The level is checked against LevelMax, not the array's length, so the
    /// array needs an entry for each level up to LevelMax.
    /// </summary>
    public float GetVitaminSynthesis(int level) => VitaminSynthesisPerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        if (organ is not VitaminSynthesizer maker)
            return null;

        void Apply(object? sender, EventArgs e) =>
            maker.SynthesisAmount = Improve(maker.SynthesisAmount, GetVitaminSynthesis(level));

        Apply(maker, EventArgs.Empty);
        maker.VitaminSynthesisChanged += Apply;
        return () => maker.VitaminSynthesisChanged -= Apply;
    }
}
