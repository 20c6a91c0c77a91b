namespace Morrowkettle.Game.Battle;

/// <summary>Designer data common to all chapters; the battle does not read it.</summary>
public sealed class GlobalChapter : DesignerAsset
{
    [Authored] public StageClearRewards? StageClearRewards { get; private set; }
}
