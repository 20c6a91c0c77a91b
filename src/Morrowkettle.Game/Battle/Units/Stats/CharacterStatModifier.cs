namespace Morrowkettle.Game.Battle;

/// <summary>A change to a <see cref="CharacterStat"/>, told from others by identity.</summary>
public sealed class CharacterStatModifier(float value, StatModifierType type, int order, object? source)
{
    public CharacterStatModifier(float value, StatModifierType type, object? source = null)
        : this(value, type, (int)type, source)
    {
    }

    /// <summary>For the percent kinds a fraction: 0.1 is ten percent.</summary>
    public float Value { get; } = value;

    public StatModifierType ModType { get; } = type;

    /// <summary>Lower applies first.</summary>
    public int Order { get; } = order;

    /// <summary>Who applied it.</summary>
    public object? Source { get; } = source;
}
