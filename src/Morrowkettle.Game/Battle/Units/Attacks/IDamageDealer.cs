namespace Morrowkettle.Game.Battle;

/// <summary>An attack or a projectile, as the effects that ride on its hits see it.</summary>
public interface IDamageDealer
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }

    float Damage { get; }

    LayerMask TargetMask { get; }

    CriticalEffect.CriticalEffectInstance? Critical { get; set; }

    AbsorptionEffect.AbsorptionEffectInstance? Absorption { get; set; }

    /// <summary>The unit behind the damage; null for a projectile that has not been launched.</summary>
    SceneObject? Owner { get; }

    void DealDamage(IDamageable? target);
}
