namespace Morrowkettle.Game.Battle;

/// <summary>A health potion. It has no effect of its own.</summary>
public sealed class HealthPotion : Item;
