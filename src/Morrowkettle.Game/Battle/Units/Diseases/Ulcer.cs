namespace Morrowkettle.Game.Battle;

/// <summary>An open sore in a lining.</summary>
public sealed class Ulcer : Disease;
