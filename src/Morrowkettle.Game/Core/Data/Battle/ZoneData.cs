namespace Morrowkettle.Game.Core;

/// <summary>The record of a zone.</summary>
public sealed class ZoneData : DataRecord
{
    public override TypeId TypeId => TypeId.Zone;
}
