namespace Morrowkettle.Game.Battle;

/// <summary>The entry that was applied, with its number counted from 1.</summary>
public readonly record struct TimelineManagerEventArgs(int TimelineNumber, ITimeline Timeline);
