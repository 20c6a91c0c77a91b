namespace Morrowkettle.Game.Battle;

/// <summary>A mine of fat. It has no effect of its own.</summary>
public sealed class FatMine : Item;
