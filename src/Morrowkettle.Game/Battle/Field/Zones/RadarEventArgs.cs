namespace Morrowkettle.Game.Battle;

/// <summary>The unit that crossed a radar's edge.</summary>
public readonly record struct RadarEventArgs(Character Target);
