namespace Morrowkettle.Game.Battle;

/// <summary>An obstacle to place, and when it goes. The battle does not read it.</summary>
public sealed class ObstacleSpawn : ObstaclePool
{
    public bool Disappear;
    public int TimelineNumber;
    public float Time;
}
