using static Morrowkettle.Game.Battle.ProjectileEffect;

namespace Morrowkettle.Game.Battle;

/// <summary>The live projectile effects of one shooter, one per type. Its projectiles share it.</summary>
public sealed class ProjectileEffectHandler
{
    private readonly Dictionary<ProjectileEffectType, ProjectileEffectInstance> typeToEffectDict = [];

    /// <summary>Replaces a live effect of the same type, in its place in the order.</summary>
    public void AddEffect(ProjectileEffectInstance? effect)
    {
        if (effect is null)
            return;

        typeToEffectDict.GetValueOrDefault(effect.EffectType)?.OnRemoved();
        effect.OnAdded();
        typeToEffectDict[effect.EffectType] = effect;
    }

    public void RemoveEffect(ProjectileEffectType type)
    {
        if (typeToEffectDict.Remove(type, out var effect))
            effect.OnRemoved();
    }

    /// <summary>Like <see cref="Disable"/> it has nothing to do, since no projectile effect runs by itself.</summary>
    public void Enable() { }

    public void Disable() { }

    public void OnLaunched(Projectile projectile)
    {
        foreach (var effect in typeToEffectDict.Values)
            effect.OnLaunched(projectile);
    }

    /// <summary>The index is the projectile's place in its volley.</summary>
    public void ProcessEffects(Projectile projectile, IDamageable target, int index)
    {
        foreach (var effect in typeToEffectDict.Values)
        {
            if (index == 0 || !effect.OnlyOnce)
                effect.ProcessEffect(projectile, target);
        }
    }

    public void ProcessEffects(Projectile projectile, Collider obstacle, int index)
    {
        foreach (var effect in typeToEffectDict.Values)
        {
            if (index == 0 || !effect.OnlyOnce)
                effect.ProcessEffect(projectile, obstacle);
        }
    }
}
