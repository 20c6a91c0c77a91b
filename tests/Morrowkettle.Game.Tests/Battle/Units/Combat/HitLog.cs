namespace Morrowkettle.Game.Tests;

/// <summary>Records every hit that one unit takes from now on.</summary>
internal sealed class HitLog
{
    public HitLog(Character unit)
    {
        Unit = unit;
        unit.Damageable.Hit += (_, _) =>
        {
            Amounts.Add(MathF.Round(unit.Damageable.DamageToTake, 2));
            Times.Add(GameTime.Now);
        };
    }

    public Character Unit { get; }

    public List<float> Amounts { get; } = [];

    public List<float> Times { get; } = [];

    public float Total => Amounts.Sum();
}
