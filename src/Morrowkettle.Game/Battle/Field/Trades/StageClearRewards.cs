namespace Morrowkettle.Game.Battle;

/// <summary>The trades offered after each big wave.</summary>
public sealed class StageClearRewards : DesignerAsset
{
    [Authored] public TumorClearSelectRewards[] TumorClearSelectRewards { get; private set; } = [];

    /// <summary>The offers after the big wave of that round, counted from 1; null when there are none.</summary>
    public TumorClearSelectRewards? GetTumorClearSelectRewards(int level) => TumorClearSelectRewards.AtLevel(level);
}
