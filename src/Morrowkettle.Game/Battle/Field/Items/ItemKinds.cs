namespace Morrowkettle.Game.Battle;

// The battle items that the tables can name, none of which has an effect of its own.

/// <summary>A health potion.</summary>
public sealed class HealthPotion : Item;

/// <summary>An immunity pill.</summary>
public sealed class ImmunityPill : Item;

/// <summary>Purified water.</summary>
public sealed class PurifiedWater : Item;

/// <summary>A talent bead.</summary>
public sealed class TalentBead : Item;

/// <summary>A decoy strand of RNA.</summary>
public sealed class FakeRNA : Item;

/// <summary>An energy drink.</summary>
public sealed class EnergyDrink : Item;

/// <summary>An accelerating hormone.</summary>
public sealed class ActivityAcceleratorHormone : Item;

/// <summary>A cure-all.</summary>
public sealed class Panacea : Item;

/// <summary>A collagen bomb.</summary>
public sealed class CollagenBomb : Item;

/// <summary>A beam that breaks down protein.</summary>
public sealed class ProteinDecompositionBeam : Item;

/// <summary>A mine of fat.</summary>
public sealed class FatMine : Item;

/// <summary>A bubble of gas.</summary>
public sealed class Gas : Item;

/// <summary>A charge of the body's electricity.</summary>
public sealed class BionicElectricity : Item;
