using static Morrowkettle.Game.Battle.AttackEffect;

namespace Morrowkettle.Game.Battle;

/// <summary>The live on-hit effects of one attack, one per type. The attack's projectiles share it.</summary>
public sealed class AttackEffectHandler(AttackBase attackable)
{
    private readonly Dictionary<AttackEffectType, AttackEffectInstance> typeToEffectDict = [];
    private readonly Dictionary<AttackEffectType, AttackIntervalEffect> typeToIntervalEffectDict = [];
    private readonly Queue<AttackEffectType> toRemoveQueue = [];

    /// <summary>Whom the effects attach themselves to, and act for unless a hit names its own dealer.</summary>
    public IDamageDealer Dealer { get; private set; } = attackable;

    private AttackBase Attackable => attackable;

    public void SetDealer(IDamageDealer dealer)
    {
        Dealer = dealer;
        Equip(dealer);
    }

    /// <summary>Lets a projectile carry the critical and absorption effects that are live now.</summary>
    public void Equip(IDamageDealer dealer)
    {
        foreach (var effect in typeToEffectDict.Values)
            effect.OnAdded(dealer);
    }

    /// <summary>Replaces a live effect of the same type, in its place in the order.</summary>
    public void AddEffect(AttackEffectInstance? effect)
    {
        if (effect is null)
            return;

        GetEffect(effect.EffectType)?.OnRemoved(Dealer);
        effect.OnAdded(Dealer);
        typeToEffectDict[effect.EffectType] = effect;
    }

    public bool RemoveEffect(AttackEffectType type)
    {
        if (!typeToEffectDict.Remove(type, out var effect))
            return false;

        effect.OnRemoved(Dealer);
        return true;
    }

    public IReadOnlyDictionary<AttackEffectType, AttackEffectInstance> GetEffects() => typeToEffectDict;

    public AttackEffectInstance? GetEffect(AttackEffectType type) => typeToEffectDict.GetValueOrDefault(type);

    /// <summary>Grants an effect for good, or every so many attacks.</summary>
    public void HandleEffect(AttackEffectInstance? effect, IntervalData? intervalData)
    {
        if (effect is null)
            return;

        if (intervalData?.Method == IntervalData.IntervalMethod.Persistent)
            AddEffect(effect);
        else if (intervalData?.Method == IntervalData.IntervalMethod.AttackCount)
            HandleAttackCountEffect(effect, intervalData);
    }

    /// <summary>Does nothing: attack effects return by attack count only.</summary>
    public void HandleTimeEffect(AttackEffectInstance effect, IntervalData intervalData) { }

    public void HandleAttackCountEffect(AttackEffectInstance effect, IntervalData intervalData)
    {
        typeToIntervalEffectDict.GetValueOrDefault(effect.EffectType)?.Disarm();
        var entry = typeToIntervalEffectDict[effect.EffectType] = new AttackIntervalEffect(this, effect, intervalData);
        entry.Arm();
    }

    public void ProcessEffects(IDamageable target, int index) => ProcessEffects(Dealer, target, index);

    /// <summary>Runs the effects for the dealer that hit; the index is its place in its volley.</summary>
    public void ProcessEffects(IDamageDealer dealer, IDamageable target, int index)
    {
        foreach (var effect in typeToEffectDict.Values)
        {
            if (index == 0 || !effect.OnlyOnce)
                effect.ProcessEffect(dealer, target);
        }

        DropSpentEffects();
    }

    public void ProcessEffects(IDamageDealer dealer, Collider obstacle, int index)
    {
        foreach (var effect in typeToEffectDict.Values)
        {
            if (index == 0 || !effect.OnlyOnce)
                effect.ProcessEffect(dealer, obstacle);
        }

        DropSpentEffects();
    }

    /// <summary>Starts counting attacks from zero.</summary>
    public void Enable()
    {
        foreach (var entry in typeToIntervalEffectDict.Values)
            entry.Arm();
    }

    /// <summary>Stops counting attacks and takes back what the count had granted.</summary>
    public void Disable()
    {
        foreach (var (type, entry) in typeToIntervalEffectDict)
        {
            entry.Disarm();
            RemoveEffect(type);
        }
    }

    // They are not told: a spent critical or absorption effect stays attached to its dealer.
    private void DropSpentEffects()
    {
        while (toRemoveQueue.TryDequeue(out var type))
            typeToEffectDict.Remove(type);
    }

    /// <summary>An effect that is granted again and again.</summary>
    public interface IIntervalEffect
    {
        AttackEffectInstance Effect { get; }
        IntervalData IntervalData { get; }
    }

    /// <summary>An effect with the routine that would grant it on a timer. No gene asks for one.</summary>
    public readonly record struct TimeIntervalEffect(
        AttackEffectInstance Effect, IntervalData IntervalData, Routine Routine) : IIntervalEffect;

    /// <summary>Grants an effect for one use, every so many attacks.</summary>
    private sealed class AttackIntervalEffect(
        AttackEffectHandler handler, AttackEffectInstance effect, IntervalData interval) : IIntervalEffect
    {
        private int count;

        public AttackEffectInstance Effect => effect;
        public IntervalData IntervalData => interval;

        public void Arm()
        {
            Disarm();
            count = 0;
            handler.Attackable.Attacked += HandleAttacked;
        }

        public void Disarm() => handler.Attackable.Attacked -= HandleAttacked;

        private void HandleAttacked(object? sender, EventArgs args)
        {
            if (++count < interval.GetIntervalCount())
                return;

            count = 0;
            effect.OnEffect -= HandleFired;
            effect.OnEffect += HandleFired;
            handler.AddEffect(effect);
        }

        private void HandleFired(object? sender, EventArgs args)
        {
            effect.OnEffect -= HandleFired;
            handler.toRemoveQueue.Enqueue(effect.EffectType);
        }
    }
}
