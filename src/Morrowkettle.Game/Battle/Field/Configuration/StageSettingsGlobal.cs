namespace Morrowkettle.Game.Battle;

/// <summary>The settings that hold for a whole chapter.</summary>
public sealed class StageSettingsGlobal : Component
{
    [Authored] private float infectForTumorLevel1 = 0.5f;
    [Authored] private float infectForTumorLevel2 = 0.8f;
    [Authored] private float infectForTumorLevel3 = 1;

    /// <summary>Where the hero enters the battle.</summary>
    [Authored] public Vector2 PlayerSpawnPoint { get; private set; } = new(0, 40);

    /// <summary>Where the hero waits between stages.</summary>
    [Authored] public Vector2 PlayerSpawnPoint1 { get; private set; } = new(0, 26);

    /// <summary>Not read: the start organs are those of <see cref="StageSettings"/>.</summary>
    [Authored] public OrganSpawn[] OrganSpawns { get; private set; } = [];

    [Authored] public ZoneSpawn[] ZoneSpawns { get; private set; } = [];

    /// <summary>How many rounds the chapter has.</summary>
    [Authored] public int Round { get; private set; } = 5;

    [Authored] public int WaveBonusForTumorLevel1 { get; private set; }

    [Authored] public int WaveBonusForTumorLevel2 { get; private set; } = 1;

    [Authored] public int WaveBonusForTumorLevel3 { get; private set; } = 3;

    [Authored] public int WaveBonusForTumorLevel4 { get; private set; } = 5;

    [Authored] public StageClearRewards? StageClearRewards { get; private set; }

    [Authored] public int StartVitamin { get; private set; }

    [Authored] public int MaxVitamin { get; private set; } = 500;

    public float InfectFortumorLevel1 => infectForTumorLevel1;

    public float InfectFortumorLevel2 => infectForTumorLevel2;

    public float InfectFortumorLevel3 => infectForTumorLevel3;

    /// <summary>The extra viruses of a wave that begins while the boss rages with its gauge so full, 0 to 1.</summary>
    public int GetWaveBonus(float gauge) =>
        gauge < infectForTumorLevel1 ? WaveBonusForTumorLevel1
        : gauge < infectForTumorLevel2 ? WaveBonusForTumorLevel2
        : gauge < infectForTumorLevel3 ? WaveBonusForTumorLevel3
        : WaveBonusForTumorLevel4;
}
