namespace Morrowkettle.Game.Battle;

/// <summary>A number that a unit fights with: a base between 0 and a maximum, and modifiers on top of it.</summary>
public class CharacterStat : IReset
{
    private readonly List<CharacterStatModifier> modifiers = [];
    private float value;
    private bool isDirty = true;

    public CharacterStat()
    {
    }

    public CharacterStat(float baseValue, float maxValue)
    {
        MaxValue = maxValue;
        BaseValue = baseValue;
    }

    /// <summary>Raised by every write to the base or the modifiers, even one that changes nothing.</summary>
    public event EventHandler? ValueChanged;

    public float BaseValue
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            Changed();
        }
    }

    /// <summary>Bounds the base from its next write on.</summary>
    public float MaxValue { get; set => field = MathF.Max(value, 0); }

    /// <summary>The base with the modifiers applied, which may carry it past the maximum or below 0.</summary>
    public float Value
    {
        get
        {
            if (isDirty)
                (value, isDirty) = (CalculateValue(), false);
            return value;
        }
    }

    public float Normalized => MaxValue > 0 ? Value / MaxValue : 0;

    public bool IsFull => Value >= MaxValue;

    public IReadOnlyList<CharacterStatModifier> Modifiers => modifiers;

    public void SetMaxAndBaseValue(float amount)
    {
        MaxValue = amount;
        BaseValue = amount;
    }

    /// <summary>Moves both, so a full stat stays full.</summary>
    public void AddMaxAndBaseValue(float amount)
    {
        MaxValue += amount;
        BaseValue += amount;
    }

    public void AddValue(float amount) => BaseValue += amount;

    /// <summary>Back to the maximum, without modifiers.</summary>
    public void Reset()
    {
        RemoveAllModifiers();
        BaseValue = MaxValue;
    }

    public void AddModifier(CharacterStatModifier modifier)
    {
        modifiers.Add(modifier);
        Changed();
    }

    /// <summary>Takes one copy off; false when there was none.</summary>
    public bool RemoveModifier(CharacterStatModifier modifier)
    {
        if (!modifiers.Remove(modifier))
            return false;

        Changed();
        return true;
    }

    public bool RemoveAllModifiers()
    {
        modifiers.Clear();
        Changed();
        return true;
    }

    public bool RemoveAllModifiersFromSource(object? source)
    {
        if (modifiers.RemoveAll(modifier => ReferenceEquals(modifier.Source, source)) == 0)
            return false;

        Changed();
        return true;
    }

    private float CalculateValue()
    {
        modifiers.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        var result = BaseValue;
        var percentSum = 0f;
        for (var i = 0; i < modifiers.Count; i++)
        {
            var modifier = modifiers[i];
            switch (modifier.ModType)
            {
                case StatModifierType.Flat:
                    result += modifier.Value;
                    break;
                case StatModifierType.PercentMult:
                    result *= 1 + modifier.Value;
                    break;
                case StatModifierType.PercentAdd:
                    percentSum += modifier.Value;
                    var runEnds = i + 1 == modifiers.Count || modifiers[i + 1].ModType != StatModifierType.PercentAdd;
                    if (runEnds)
                        (result, percentSum) = (result * (1 + percentSum), 0);
                    break;
            }
        }

        return (float)Math.Round(result, 4, MidpointRounding.ToEven);
    }

    private void Changed()
    {
        isDirty = true;
        ValueChanged?.Invoke(this, EventArgs.Empty);
    }
}
