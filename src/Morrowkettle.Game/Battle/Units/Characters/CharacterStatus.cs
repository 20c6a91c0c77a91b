namespace Morrowkettle.Game.Battle;

/// <summary>The status effects running on a unit, at most one of each type.</summary>
public sealed class CharacterStatus(Character character)
{
    private readonly Dictionary<CEffect.Type, CEffect> effects = [];

    public bool Has(CEffect.Type type) => effects.ContainsKey(type);

    /// <summary>Replaces a running effect of the same type.</summary>
    public void Add(CEffect effect)
    {
        Remove(effect.EffectType);
        effects[effect.EffectType] = effect;
        effect.OnAdded(character);
    }

    public void Remove(CEffect.Type type)
    {
        if (effects.Remove(type, out var effect))
            effect.OnRemoved();
    }
}
