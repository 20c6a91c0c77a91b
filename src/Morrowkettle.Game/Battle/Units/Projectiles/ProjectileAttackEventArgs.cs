namespace Morrowkettle.Game.Battle;

/// <summary>Names the projectile that an event is about.</summary>
public readonly record struct ProjectileAttackEventArgs(Projectile Projectile);
