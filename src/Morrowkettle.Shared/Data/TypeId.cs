/*
 * Numbers the kinds in blocks of 1000, so integer division finds the group: 3007 / 1000 * 1000 is
 * 3000, Item. ItemData and ProductData cast their own enumerations to this one, so a record can
 * report a number that has no name here, and renumbering an item kind means changing both sides
 * together.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The kind of a record or game object. A multiple of 1000 names the group that follows it.</summary>
public enum TypeId
{
    /// <summary>
    /// Adverts and settings report this value too, so it does not prove that a record is missing.
    /// </summary>
    NoSet = 0,

    Character = 1000,
    Player = 1001,
    Cell = 1002,
    KillerCell = 1003,
    Virus = 1004,

    Organ = 2000,
    CellHeart = 2001,
    VaccineLaboratory = 2002,
    CellCulture = 2003,
    CellDivision = 2004,
    VitaminSynthesizer = 2005,
    CellWall = 2006,
    /// <summary>
    /// Apart from the run above, yet still in the Organ block.
    /// </summary>
    InfectedOrgan = 2100,

    Item = 3000,
    HealthPotion = 3001,
    ImmunityPill = 3002,
    PurifiedWater = 3003,
    TalentBead = 3004,
    FakeRNA = 3005,
    EnergyDrink = 3006,
    ActivityAcceleratorHormone = 3007,
    Panacea = 3008,
    CollagenBomb = 3009,
    ProteinDecompositionBeam = 3010,
    FatMine = 3011,
    Gas = 3012,
    BionicElectricity = 3013,
    Vitamin = 3014,
    Antigen = 3015,

    Projectile = 4000,

    Zone = 5000,
    BuildZone = 5001,
    AntibodyZone = 5002,
    EventZone = 5003,
    InfectZone = 5004,

    Obstacle = 6000,
    Wall = 6001,
    Sticky = 6002,
    Thorn = 6003,
    Water = 6004,
    Tumor = 6005,

    Effect = 7000,

    Indicator = 8000,
    RangeIndicator = 8001,
    LineIndicator = 8002,
    TargetIndicator = 8003,
    SelectIndicator = 8004,

    Bar = 9000,
    HealthBar = 9001,

    Gene = 10000,
    StatGene = 10001,
    AttackEffectGene = 10002,
    ProjectileEffectGene = 10003,
    CharacterEffectGene = 10004,
    ShotGene = 10005,
    DefenseEffectGene = 10006,
    BonusGene = 10007,

    Vaccine = 11000,

    Disease = 12000,
    Inflammation = 12001,
    Ulcer = 12002,
    Arteriosclerosis = 12003,
    AIDS = 12004,
    Cancer = 12005,

    Shop = 13000,
    /// <summary>
    /// ResearchData reports the group number itself, as ChapterData does with the next one.
    /// </summary>
    Research = 14000,
    Chapter = 15000,
    Protein = 16000,
}
