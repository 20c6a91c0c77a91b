namespace Morrowkettle.Game.Battle;

/// <summary>What a timeline event would do. The battle does not read it.</summary>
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
