namespace Morrowkettle.Game.Battle;

/// <summary>Health. Damage and healing move its base; amounts of 0 or less are ignored.</summary>
public sealed class HealthSystem(float baseValue, float maxValue) : CharacterStat(baseValue, maxValue)
{
    /// <summary>
    /// Nothing is left. A bonus does not count once the base is gone, as no damage could ever remove it.
    /// </summary>
    public bool IsEmpty => BaseValue <= 0 || Value <= 0;

    public void TakeDamage(float amount)
    {
        if (amount > 0)
            BaseValue -= amount;
    }

    public void Heal(float amount)
    {
        if (amount > 0)
            BaseValue += amount;
    }
}
