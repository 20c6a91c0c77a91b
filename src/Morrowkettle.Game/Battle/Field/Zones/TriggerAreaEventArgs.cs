namespace Morrowkettle.Game.Battle;

/// <summary>The collider that a trigger area has noticed.</summary>
public readonly record struct TriggerAreaEventArgs(Collider Col);
