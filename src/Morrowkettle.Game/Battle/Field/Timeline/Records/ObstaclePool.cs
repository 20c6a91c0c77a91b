namespace Morrowkettle.Game.Battle;

/// <summary>An obstacle kept ready for later events. The battle does not read it.</summary>
public class ObstaclePool
{
    public int Id;
    public Vector2 Point;
    public bool IsInfected;
    public int InfectorId;
}
