namespace Morrowkettle.Game.Battle;

/// <summary>What shots and projectiles need to know of the attack that fires them.</summary>
public interface IProjectileShooter : IAttackable
{
    int ProjectileId { get; }

    /// <summary>The strength of the launch impulse.</summary>
    float ProjectileForce { get; }

    /// <summary>Seconds that each projectile lasts.</summary>
    float LifeTime { get; }

    /// <summary>The place in the volley that the next projectile takes.</summary>
    int ProjectileIndex { get; set; }

    ProjectileEffectHandler? ProjectileEffectHandler { get; }

    /// <summary>The launch impulse from a point towards the target.</summary>
    Vector2 GetShootDir(Vector2 point);
}
