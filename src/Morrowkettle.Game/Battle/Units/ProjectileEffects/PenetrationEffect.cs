namespace Morrowkettle.Game.Battle;

/// <summary>Projectiles fly on through every unit, and may change their damage once on the way.</summary>
public sealed class PenetrationEffect() : ProjectileEffect(ProjectileEffectType.PenetrationEffect)
{
    [Authored] private bool changeDamage = false;

    /// <summary>The hit after which the damage is multiplied.</summary>
    [Authored] private int collisionCount = 0;
    [Authored] private float damagePct = 0.5f;

    public override ProjectileEffectInstance CreateInstance() => new PenetrationEffectInstance(this);

    private sealed class PenetrationEffectInstance(PenetrationEffect settings) : ProjectileEffectInstance(settings)
    {
        public override void ProcessEffect(Projectile projectile, IDamageable target)
        {
            projectile.ToDestroy = false;
            if (settings.changeDamage && projectile.CollisionCount == settings.collisionCount)
                projectile.MultDamage(settings.damagePct);
        }
    }
}
