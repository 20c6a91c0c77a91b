namespace Morrowkettle.Game.Battle;

/// <summary>The trades of one round.</summary>
public sealed class TumorClearSelectRewards
{
    [Authored] public int Level { get; init; }

    /// <summary>Paid with vitamins.</summary>
    [Authored] public TumorClearSelectReward[] Rewards { get; init; } = [];

    /// <summary>Paid by watching an advert.</summary>
    [Authored] public TumorClearSelectReward[] AdRewards { get; init; } = [];
}
