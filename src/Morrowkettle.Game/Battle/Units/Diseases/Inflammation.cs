namespace Morrowkettle.Game.Battle;

/// <summary>Swollen, irritated tissue.</summary>
public sealed class Inflammation : Disease;
