namespace Morrowkettle.Game.Core;

/// <summary>The record of the cell wall.</summary>
public sealed class CellWallData : OrganDataBase<CellWallStats>;
