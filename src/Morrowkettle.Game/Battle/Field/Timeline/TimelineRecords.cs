namespace Morrowkettle.Game.Battle;

// The records from which timeline entries are built. They can be authored, but the battle reads none of them.

/// <summary>The viruses of a timeline entry.</summary>
public sealed class Spawns
{
    public Spawn[] CharacterSpawns = [];
    public Spawn[] WaveSpawns = [];
}

/// <summary>Bursts of one virus kind.</summary>
public sealed class Spawn
{
    public int Id;
    public float StartingDelay;
    public int SpawnAtOnce;
    public float Interval;
    public int TotalSpawn;
    public bool RandOffset = true;
    public bool TumorPoint = true;
    public Vector2 Point;
    public int PointNumber;
    public bool Serielized;

    /// <summary>Gives a record its defaults the first time that it is saved.</summary>
    public void OnBeforeSerialize()
    {
        if (!Serielized)
            RandOffset = TumorPoint = Serielized = true;
    }
}

/// <summary>An obstacle kept ready for later events.</summary>
public class ObstaclePool
{
    public int Id;
    public Vector2 Point;
    public bool IsInfected;
    public int InfectorId;
}

/// <summary>An obstacle to place, and when it goes.</summary>
public sealed class ObstacleSpawn : ObstaclePool
{
    public bool Disappear;
    public int TimelineNumber;
    public float Time;
}

/// <summary>One of the obstacles kept ready, and when it goes.</summary>
public sealed class ObstacleSpawnFromPool
{
    public int PoolIndex;
    public bool Disappear;
    public int TimelineNumber;
    public float Time;
}

/// <summary>An obstacle to take away.</summary>
public sealed class ObstacleDespawn
{
    public int TimelineNumber;
    public bool FromPool;
    public int Index;
}

/// <summary>A condition of a timeline entry with its events.</summary>
public sealed class GameEventSetting
{
    public TriggerCondition Cond;
    public int[] TargetObstacleIndex = [];
    public int TotalInfectCount;
    public Vector2 Point;
    public float Radius;
    public bool Persistent;
    public float Delay;
    public GameEvent[] Events = [];

    public enum TriggerCondition
    {
        DestroyObstacle = 0,
        InfectObstacle = 1,
        TotalInfect = 2,
        EventZone = 3,
        CellWallDestroy = 4,
    }
}

/// <summary>What a timeline event would do.</summary>
public sealed class GameEvent
{
    public bool CharacterSpawn;
    public Spawns Spawns = new();
    public bool ObstacleSpawn;
    public ObstacleSpawnFromPool[] ObstacleSpawns = [];
    public bool ObstacleDespawn;
    public ObstacleDespawn[] ObstacleDespawns = [];
    public bool Immunity;
    public float ImmunityValue;
    public bool Teleport;
    public int TimelineNumber;
    public bool FromPool;
    public int Index;
    public Vector2 TeleportPos;

    public enum EventType
    {
        SpawnCharacter = 0,
        SpawnObstacle = 1,
        DestroyObstacle = 2,
        AddImmunity = 3,
        Teleport = 4,
        CellWallDestroy = 5,
    }

    public void Trigger(int timelineNumber)
    {
        if (Teleport)
            TeleportObstacle();
    }

    // Stage events do this work; a timeline event changes nothing in the field.
    public void SpawnCharacter() { }

    public void SpawnObstacle(int timelineNumber) { }

    public void DestroyObstacle() { }

    public void AddImmunity() { }

    public void TeleportObstacle() { }
}

/// <summary>A virus kind that gains a level.</summary>
public sealed class LevelUp
{
    public int CharacterId;
}

/// <summary>A stage as plain lists.</summary>
public sealed class StageSo : DesignerAsset
{
    public Spawn[] CharacterSpawns = [];
    public OrganSpawn[] ObstacleSpawns = [];
    public LevelUp[] CharacterLevelUps = [];
}

/// <summary>A chapter's opening field as plain lists.</summary>
public sealed class StartupSo : DesignerAsset
{
    public float StartImmunity = 50;
    public OrganSpawn[] OrganSpawns = [];
    public ObstacleSpawn[] ObstacleSpawns = [];
    public ZoneSpawn[] ZoneSpawns = [];
}
