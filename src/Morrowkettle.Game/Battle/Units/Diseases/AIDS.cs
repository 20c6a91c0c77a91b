namespace Morrowkettle.Game.Battle;

/// <summary>A failing immune system.</summary>
public sealed class AIDS : Disease;
