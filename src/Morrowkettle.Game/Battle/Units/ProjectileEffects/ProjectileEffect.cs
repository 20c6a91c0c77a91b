namespace Morrowkettle.Game.Battle;

/// <summary>
/// Changes what a shooter's projectiles do with themselves. A shooter holds at most one of each type.
/// </summary>
public abstract class ProjectileEffect(ProjectileEffect.ProjectileEffectType defaultType) : DesignerAsset
{
    /// <summary>The key under which a shooter holds an effect.</summary>
    public enum ProjectileEffectType
    {
        PenetrationEffect,
        AntibodyEffect,
        BounceEffect,
    }

    [Authored] public ProjectileEffectType EffectType { get; private set; } = defaultType;

    /// <summary>Of a volley, only the first projectile applies it to its hits.</summary>
    [Authored] public bool OnlyOnce { get; private set; }

    public abstract ProjectileEffectInstance CreateInstance();
}
