namespace Morrowkettle.Game.Battle;

/// <summary>Gives placed magma a rhythm of its own, in seconds.</summary>
public sealed class MagmaPreset : ObstaclePreset
{
    [Authored] public float StartDelay { get; private set; } = 2;

    [Authored] public float Interval { get; private set; } = 1.5f;
}
