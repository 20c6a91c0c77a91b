namespace Morrowkettle.Game.Battle;

/// <summary>An immunity pill. It has no effect of its own.</summary>
public sealed class ImmunityPill : Item;
