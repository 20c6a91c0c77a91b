namespace Morrowkettle.Game.Core;

/// <summary>What one level-up adds to the vitamin synthesizer.</summary>
public sealed class VitaminSynthesizerStatsIncPerLevel : OrganStatsIncPerLevel
{
    public int VitaminSynthesis { get; init; }
    public int VitaminSave { get; init; }
}
