namespace Morrowkettle.Game.Battle;

/// <summary>Purified water. It has no effect of its own.</summary>
public sealed class PurifiedWater : Item;
