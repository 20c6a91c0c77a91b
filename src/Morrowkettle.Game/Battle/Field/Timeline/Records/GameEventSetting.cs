namespace Morrowkettle.Game.Battle;

/// <summary>A condition of a timeline entry with its events. The battle does not read it.</summary>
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
