namespace Morrowkettle.Game.Battle;

/// <summary>A cure-all. It has no effect of its own.</summary>
public sealed class Panacea : Item;
