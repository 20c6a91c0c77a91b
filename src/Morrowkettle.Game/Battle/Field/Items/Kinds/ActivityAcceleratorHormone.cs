namespace Morrowkettle.Game.Battle;

/// <summary>An accelerating hormone. It has no effect of its own.</summary>
public sealed class ActivityAcceleratorHormone : Item;
