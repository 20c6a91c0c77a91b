namespace Morrowkettle.Game.Battle;

/// <summary>The kinds of <see cref="IDetector"/>.</summary>
public enum DetectorType
{
    BaseDetector = 0,
    AntigenDetector = 1,
}
