namespace Morrowkettle.Game.Core;

/// <summary>The kind of unit a character record describes.</summary>
public enum CharacterType
{
    Player = 0,
    Cell = 1,
    KillerCell = 2,
    Virus = 3,
}
