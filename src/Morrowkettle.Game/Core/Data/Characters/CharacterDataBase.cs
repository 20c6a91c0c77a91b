/*
 * Gives character records one typed stats object, reachable as T or through ICharacterStats, and
 * derives the unit kind from the record's type id.
 */
namespace Morrowkettle.Game.Core;

/// <summary>A character record whose stats are a <typeparamref name="T"/>.</summary>
public abstract class CharacterDataBase<T> : DescribedRecord, ICharacterData
    where T : CharacterStats, new()
{
    public const int MaxSynthesisLevel = ICharacterData.MaxSynthesisLevel;

    public T Stats { get; init; } = new();

    public ICharacterStats GetStats() => Stats;

    public T GetStatsT() => Stats;

    /// <summary>
    /// Any type id without its own case here counts as Player, so a new kind needs a case.
    /// </summary>
    public CharacterType GetCharacterType() => TypeId switch
    {
        TypeId.Cell => CharacterType.Cell,
        TypeId.KillerCell => CharacterType.KillerCell,
        TypeId.Virus => CharacterType.Virus,
        _ => CharacterType.Player,
    };
}
