namespace Morrowkettle.Game.Battle;

/// <summary>An extra that rides on a unit's hits. An attack holds at most one of each type.</summary>
public abstract class AttackEffect(AttackEffect.AttackEffectType defaultType) : DesignerAsset
{
    /// <summary>The key under which an attack holds an effect.</summary>
    public enum AttackEffectType
    {
        KnockbackEffect,
        ChargeEffect,
        HeadShotEffect,
        CriticalEffect,
        SprayEffect,
        SplashEffect,
        AbsorptionEffect,
        HealEffect,
        StunEffect,
    }

    [Authored] public AttackEffectType EffectType { get; private set; } = defaultType;

    /// <summary>Of a volley, only the first projectile applies it.</summary>
    [Authored] public bool OnlyOnce { get; private set; }

    public abstract AttackEffectInstance CreateInstance();
}
