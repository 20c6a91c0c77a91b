namespace Morrowkettle.Game.Battle;

/// <summary>Room for data that a transition hands to the next state. No behaviour needs any yet.</summary>
public sealed class StateTransitionArgs;
