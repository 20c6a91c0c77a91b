namespace Morrowkettle.Game.Battle;

/// <summary>Cells that grow unchecked.</summary>
public sealed class Cancer : Disease;
