namespace Morrowkettle.Game.Battle;

/// <summary>Timed bursts of rushing viruses of one kind from one point. Times are seconds.</summary>
public sealed class StageWave : Component
{
    [Authored] public Character? Character { get; private set; }

    [Authored] public Transform? Point { get; private set; }

    [Authored] public float StartingDelay { get; private set; }

    /// <summary>Viruses in a burst; below 1 the wave never runs.</summary>
    [Authored] public int SpawnAtOnce { get; private set; }

    [Authored] public float Interval { get; private set; }

    [Authored] public bool Infinite { get; private set; }

    /// <summary>The viruses of a finite wave, before the raging boss's bonus.</summary>
    [Authored] public int TotalSpawn { get; private set; }
}
