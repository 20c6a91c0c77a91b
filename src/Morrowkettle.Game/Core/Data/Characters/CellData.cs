namespace Morrowkettle.Game.Core;

/// <summary>The record of a white blood cell that a generator fields.</summary>
public sealed class CellData : CharacterDataBase<CellStats>;
