namespace Morrowkettle.Game.Battle;

/// <summary>An authored timeline entry. Its name says which chapter it belongs to, as in "Chapter2_Intro".</summary>
public sealed class Timeline : DesignerAsset, ITimeline
{
    [Authored] private GameEventSetting[] eventSettings = [];

    [Authored] public float Time { get; private set; }

    [Authored] public bool BigWave { get; private set; }

    [Authored] public Spawns Spawns { get; private set; } = new();

    [Authored] public ObstacleSpawn[] ObstacleSpawns { get; private set; } = [];

    [Authored] public ObstaclePool[] ObstaclePool { get; private set; } = [];

    [Authored] public ZoneSpawn[] ZoneSpawns { get; private set; } = [];

    public GameEventSetting[] Events => eventSettings;
}
