/*
 * Derives a level from the gauge whenever SetValue runs, and raises LevelChanged only if it
 * differs, before the base class raises ValueChanged.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A gauge split into five equal levels.</summary>
public sealed class GlobalStat : StatBase
{
    public const int LevelMin = 1;
    public const int LevelMax = 5;

    private const float Sector = 1f / (LevelMax - LevelMin + 1);

    public GlobalStat(float value, float min, float max)
        : base(value, min, max) => OnValueChanged();

    public event EventHandler? LevelChanged;

    public int Level { get; set; } = LevelMin;

    protected override void OnValueChanged()
    {
        // Without the first case a full gauge would reach 6; between 0 and 100, 50 gives 0.5 / 0.2
        // = 2.5, hence level 3.
        var level = IsMax ? LevelMax : (int)(BaseValue / (MaxValue - MinValue) / Sector) + 1;
        if (level == Level)
            return;

        Level = level;
        LevelChanged?.Invoke(this, EventArgs.Empty);
    }
}
