namespace Morrowkettle.Game.Battle;

/// <summary>Hardened arteries.</summary>
public sealed class Arteriosclerosis : Disease;
