namespace Morrowkettle.Game.Battle;

/// <summary>A gauge's value before and after a change.</summary>
public readonly record struct StatEventArgs(float Prev, float Current);
