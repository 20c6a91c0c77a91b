namespace Morrowkettle.Game.Battle;

/// <summary>Marks an area of a layout as wall. It has no behaviour.</summary>
public sealed class WallZone : Component;
