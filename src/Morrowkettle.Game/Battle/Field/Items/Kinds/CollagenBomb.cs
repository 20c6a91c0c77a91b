namespace Morrowkettle.Game.Battle;

/// <summary>A collagen bomb. It has no effect of its own.</summary>
public sealed class CollagenBomb : Item;
