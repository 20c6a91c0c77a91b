namespace Morrowkettle.Game.Battle;

/// <summary>A projectile effect as one shooter holds it.</summary>
public abstract class ProjectileEffectInstance(ProjectileEffect asset)
{
    public ProjectileEffect ProjectileEffect => asset;

    public ProjectileEffect.ProjectileEffectType EffectType => asset.EffectType;

    public bool OnlyOnce => asset.OnlyOnce;

    /// <summary>Runs on a hit, after its damage has been dealt.</summary>
    public virtual void ProcessEffect(Projectile projectile, IDamageable target) { }

    public virtual void ProcessEffect(Projectile projectile, Collider obstacle) { }

    public virtual void OnAdded() { }

    public virtual void OnRemoved() { }

    public virtual void OnLaunched(Projectile projectile) { }
}
