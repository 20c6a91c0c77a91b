namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the vitamin synthesizer.</summary>
public sealed class VitaminSynthesizerStats : OrganStats<VitaminSynthesizerStatsIncPerLevel>
{
    /// <summary>Vitamins made each stage.</summary>
    public int VitaminSynthesis { get; init; }

    /// <summary>Vitamins added to the owner's capacity.</summary>
    public int VitaminSave { get; init; }

    public VitaminSynthesizerStats GetStatsOnLevel(int level) => WithBaseStats(
        new VitaminSynthesizerStats
        {
            VitaminSynthesis = Grown(VitaminSynthesis, level, inc => inc.VitaminSynthesis),
            VitaminSave = Grown(VitaminSave, level, inc => inc.VitaminSave),
        },
        level);
}
