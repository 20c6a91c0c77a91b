/*
 * Keeps a number between two bounds as long as changes go through SetValue, which AddValue also
 * uses. SetValue stores the clamped number, runs the subclass hook, then raises ValueChanged, so
 * listeners find derived state up to date.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A gauge. Its methods clamp and announce; its properties do neither.</summary>
public class StatBase(float value, float min, float max) : IReset
{
    public event EventHandler<StatEventArgs>? ValueChanged;

    public float BaseValue { get; set; } = value;

    public float MinValue { get; set; } = min;

    public float MaxValue { get; set; } = max;

    public float NormalizedValue => MaxValue > 0 ? BaseValue / MaxValue : 0;

    public bool IsMax => BaseValue >= MaxValue;

    public bool IsMin => BaseValue <= MinValue;

    public virtual void Reset() { }

    public void AddValue(float amount)
    {
        if (amount != 0)
            SetValue(BaseValue + amount);
    }

    /// <summary>
    /// A value above the new maximum stays there until the next SetValue clamps it.
    /// </summary>
    public void SetMaxValue(float amount) => MaxValue = amount;

    public void SetValue(float amount)
    {
        var previous = BaseValue;
        // The minimum is applied last, so it wins if the bounds cross.
        BaseValue = MathF.Max(MinValue, MathF.Min(amount, MaxValue));
        OnValueChanged();
        ValueChanged?.Invoke(this, new StatEventArgs(previous, BaseValue));
    }

    /// <summary>Runs before <see cref="ValueChanged"/> is raised.</summary>
    protected virtual void OnValueChanged() { }
}
