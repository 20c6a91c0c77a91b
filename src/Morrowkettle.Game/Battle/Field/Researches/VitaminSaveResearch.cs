/*
 * Raises a synthesizer's vitamin storage on attach and again whenever it reports a change to that
 * value.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Lets the synthesizer store more vitamins.</summary>
public sealed class VitaminSaveResearch : Research
{
    [Authored] public float[] VitaminSavePerLevel { get; private set; } = [];

    public override IReadOnlyList<float> Values => VitaminSavePerLevel;

    public float GetVitaminSave(int level) => VitaminSavePerLevel[level - 1];

    protected override Action? Attach(Organ organ, int level)
    {
        if (organ is not VitaminSynthesizer store)
            return null;

        void Apply(object? sender, EventArgs e) =>
            store.VitaminSave = Improve(store.VitaminSave, GetVitaminSave(level));

        // Runs before subscribing, so this first write cannot call Apply back. With PercentAdd and
        // 0.5, a store of 100 becomes 150.
        Apply(store, EventArgs.Empty);
        store.VitaminSaveChanged += Apply;
        return () => store.VitaminSaveChanged -= Apply;
    }
}
