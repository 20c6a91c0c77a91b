namespace Morrowkettle.Game.Core;

/// <summary>The record of a boss tumour.</summary>
public sealed class BossTumorData : OrganDataBase<BossTumorStats>;
