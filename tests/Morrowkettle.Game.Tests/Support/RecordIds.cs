namespace Morrowkettle.Game.Tests;

/// <summary>Ids in the shipped tables. Each table counts for itself, so one number may occur in several.</summary>
internal static class RecordIds
{
    // Characters.
    public const int Medic = 1001, Ranger = 1002, Bubbler = 1003, Neutrophil = 1101, AntibodyCell = 1201;
    public const int Sniffle = 2001, Spitter = 2002, Burr = 2003, Popper = 2004, Lobber = 2006, Slammer = 2008;
    public const int Blinker = 2009, Gazer = 2011, Hisser = 2012;

    // Organs.
    public const int HeartId = 2001, LaboratoryId = 2002, GeneratorId = 2003, DividerId = 2004;
    public const int SynthesizerId = 2005, CellWallId = 2006;

    // Obstacles.
    public const int WallId = 1001, WaterId = 1002, StickyId = 1003, ThornId = 1004;
}
