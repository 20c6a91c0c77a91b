namespace Morrowkettle.Game.Battle;

/// <summary>The behaviours that an owner can be switched between.</summary>
public enum StatesType
{
    NoSet = 0,
    CellDefault = 1,
    VirusDefualt = 2,
    Rush = 3,
    Boss = 4,
}
