namespace Morrowkettle.Game.Core;

/// <summary>The record of a projectile.</summary>
public sealed class ProjectileData : DataRecord
{
    public override TypeId TypeId => TypeId.Projectile;
}
