namespace Morrowkettle.Game.Core;

/// <summary>The record of a hero, cell, antibody cell or virus.</summary>
public interface ICharacterData : IData
{
    /// <summary>The highest synthesis level of any unit, and the cap of the global virus level.</summary>
    const int MaxSynthesisLevel = 5;

    ICharacterStats GetStats();

    CharacterType GetCharacterType();
}
