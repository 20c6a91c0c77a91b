namespace Morrowkettle.Game.Battle;

/// <summary>Marks the object that stands for the body as a whole.</summary>
public sealed class GlobalStatus : Component;
