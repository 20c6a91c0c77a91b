namespace Morrowkettle.Game.Core;

/// <summary>The record of a tumour.</summary>
public sealed class TumorData : ObstacleDataBase<TumorStats>;
