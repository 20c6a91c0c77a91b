namespace Morrowkettle.Game.Battle;

/// <summary>Waits for its transition.</summary>
public sealed class IdleState(Character owner) : UnitState(owner);
