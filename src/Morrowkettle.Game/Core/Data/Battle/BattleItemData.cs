namespace Morrowkettle.Game.Core;

/// <summary>The record of something to pick up in the field.</summary>
public sealed class BattleItemData : DescribedRecord
{
    public float Duration { get; init; }
    public float DropProp { get; init; }
}
