namespace Morrowkettle.Game.Battle;

/// <summary>How often a gene grants its effect.</summary>
public sealed class IntervalData
{
    /// <summary>What brings the effect back.</summary>
    public enum IntervalMethod
    {
        /// <summary>It never leaves.</summary>
        Persistent,

        /// <summary>No attack effect is granted this way.</summary>
        Time,

        AttackCount,
    }

    [Authored] public IntervalMethod Method { get; init; }

    [Authored] public float IntervalTime { get; init; } = 12;

    [Authored] public float MinRandOffset { get; init; } = -4;

    [Authored] public float MaxRandOffset { get; init; } = 4;

    [Authored] public int IntervalCount { get; init; }

    public float GetDelay() => IntervalTime + Chance.Game.Range(MinRandOffset, MaxRandOffset);

    public int GetIntervalCount() => IntervalCount;
}
