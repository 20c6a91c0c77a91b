namespace Morrowkettle.Game.Battle;

/// <summary>One entry of a chapter's timeline.</summary>
public interface ITimeline
{
    /// <summary>Seconds from the timeline's start.</summary>
    float Time { get; }

    bool BigWave { get; }

    Spawns Spawns { get; }

    ObstacleSpawn[] ObstacleSpawns { get; }

    ObstaclePool[] ObstaclePool { get; }

    ZoneSpawn[] ZoneSpawns { get; }

    GameEventSetting[] Events { get; }
}
