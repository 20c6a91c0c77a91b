namespace Morrowkettle.Game.Battle;

/// <summary>The contents and the reward of one stage.</summary>
public sealed class Stage : Component
{
    [Authored] public StageSpawns? StageSpawns { get; private set; }

    [Authored] public StageOrgans? StageOrgans { get; private set; }

    [Authored] public StageObstacles? StageObstacles { get; private set; }

    [Authored] public StagePendingSpawns? StagePendingSpawns { get; private set; }

    [Authored] public StageWaves? StageWaves { get; private set; }

    [Authored] public StageEvents? StageEvents { get; private set; }

    /// <summary>Where the hero starts; a chapter's first stage does not use it.</summary>
    [Authored] public Transform PlayerSpawnPoint { get; private set; } = null!;

    /// <summary>The stage closes a round with the boss.</summary>
    [Authored] public bool IsBigWave { get; private set; }

    [Authored] public float Countdown { get; private set; } = 30;

    [Authored] public int VitaminOnClear { get; private set; } = 20;

    [Authored] public int ExpOnClear { get; private set; } = 100;

    [Authored] public int ResearchPointOnClear { get; private set; }
}
