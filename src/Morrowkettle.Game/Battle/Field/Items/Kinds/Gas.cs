namespace Morrowkettle.Game.Battle;

/// <summary>A bubble of gas. It has no effect of its own.</summary>
public sealed class Gas : Item;
