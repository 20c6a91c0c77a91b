namespace Morrowkettle.Game.Battle;

/// <summary>How a modifier acts on a number. The value is also a modifier's default order.</summary>
public enum StatModifierType
{
    NoSet = 0,
    Flat = 100,
    PercentAdd = 200,
    PercentMult = 300,
}
