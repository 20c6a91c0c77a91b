using static Morrowkettle.Game.Battle.DefenseEffect;

namespace Morrowkettle.Game.Battle;

/// <summary>The live defence effects of one unit, one per type.</summary>
public sealed class DefenseEffectHandler(DamageableBase damageable)
{
    private readonly Dictionary<DefenseEffectType, DefenseEffect> typeToEffectMonoDict = [];
    private readonly Queue<DefenseEffect> toRemoveQueue = [];

    /// <summary>Raised with each effect that has been added.</summary>
    public event EventHandler<DefenseEffect>? Added;

    public DamageableBase Damageable => damageable;

    /// <summary>Replaces a live effect of the same type, in its place in the order.</summary>
    public void Add(DefenseEffect effect)
    {
        Get(effect.EffectType)?.OnRemoved();
        typeToEffectMonoDict[effect.EffectType] = effect;
        effect.OnAdded(damageable);
        Added?.Invoke(this, effect);
    }

    /// <summary>Takes the live effect out at the end of the next damage pass, unless it is replaced before.</summary>
    public void Remove(DefenseEffectType type)
    {
        if (Get(type) is { } effect)
            toRemoveQueue.Enqueue(effect);
    }

    /// <summary>Like <see cref="Disable"/> it has nothing to do, since no defence effect runs by itself.</summary>
    public void Enable() { }

    public void Disable() { }

    public DefenseEffect? Get(DefenseEffectType type) => typeToEffectMonoDict.GetValueOrDefault(type);

    public void ProcessEffects(IDamageDealer? dealer)
    {
        foreach (var effect in typeToEffectMonoDict.Values)
            effect.ProcessEffect(damageable, dealer);

        while (toRemoveQueue.TryDequeue(out var effect))
        {
            if (Get(effect.EffectType) != effect)
                continue;

            typeToEffectMonoDict.Remove(effect.EffectType);
            effect.OnRemoved();
        }
    }
}
