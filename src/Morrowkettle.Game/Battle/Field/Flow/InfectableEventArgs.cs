namespace Morrowkettle.Game.Battle;

/// <summary>An infected host entered or left the registry; without a host, all were cleared.</summary>
public readonly record struct InfectableEventArgs(Infectable? Infectable, bool Added);
