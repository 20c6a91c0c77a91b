namespace Morrowkettle.Game.Battle;

/// <summary>A charge of the body's electricity. It has no effect of its own.</summary>
public sealed class BionicElectricity : Item;
