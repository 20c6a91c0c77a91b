namespace Morrowkettle.Game.Core;

/// <summary>The record of the cell that a laboratory calls.</summary>
public sealed class AntibodyCellData : CharacterDataBase<AntibodyCellStats>;
