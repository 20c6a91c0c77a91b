namespace Morrowkettle.Game.Battle;

/// <summary>Its children are virus placements that appear together.</summary>
public class StageSpawns : Component;
