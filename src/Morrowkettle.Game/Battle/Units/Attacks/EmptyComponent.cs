namespace Morrowkettle.Game.Battle;

/// <summary>A component without state or behaviour, for marking an object.</summary>
public sealed class EmptyComponent : Component;
