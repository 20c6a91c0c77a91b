namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="BossSpawnState"/>.</summary>
public sealed class BossSpawnStateSo : StateSo
{
    [Authored] public int SpawnTimeMin { get; private set; }

    [Authored] public int SpawnTimeMax { get; private set; }

    /// <summary>Seconds between the bursts of one phase.</summary>
    [Authored] public float SpawnInterval { get; private set; } = 0.5f;

    /// <summary>Fewest seconds between two phases.</summary>
    [Authored] public float SpawnIntervalMin { get; private set; } = 16;

    [Authored] public float SpawnIntervalMax { get; private set; } = 24;

    /// <summary>Fewest bursts in a phase.</summary>
    [Authored] public int SpawnAtOnceMin { get; private set; } = 4;

    [Authored] public int SpawnAtOnceMax { get; private set; } = 6;

    [Authored] public int[] TargetVirusIds { get; private set; } = [];

    public int GetSpawnAtOnce() => Chance.Game.Range(SpawnAtOnceMin, SpawnAtOnceMax + 1);

    public float GetSpawnInterval() => Chance.Game.Range(SpawnIntervalMin, SpawnIntervalMax);
}
