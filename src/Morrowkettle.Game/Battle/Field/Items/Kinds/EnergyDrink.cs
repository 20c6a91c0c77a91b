namespace Morrowkettle.Game.Battle;

/// <summary>An energy drink. It has no effect of its own.</summary>
public sealed class EnergyDrink : Item;
