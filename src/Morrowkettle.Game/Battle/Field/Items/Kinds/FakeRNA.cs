namespace Morrowkettle.Game.Battle;

/// <summary>A decoy strand of RNA. It has no effect of its own.</summary>
public sealed class FakeRNA : Item;
