namespace Morrowkettle.Game.Battle;

/// <summary>Its children are organ placements.</summary>
public sealed class StageOrgans : Component;
