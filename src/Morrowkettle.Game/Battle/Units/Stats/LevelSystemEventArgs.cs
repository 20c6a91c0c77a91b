namespace Morrowkettle.Game.Battle;

/// <summary>The level before a change.</summary>
public readonly record struct LevelSystemEventArgs(int OldLevel);
