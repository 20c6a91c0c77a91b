namespace Morrowkettle.Game.Battle;

/// <summary>One of the obstacles kept ready, and when it goes. The battle does not read it.</summary>
public sealed class ObstacleSpawnFromPool
{
    public int PoolIndex;
    public bool Disappear;
    public int TimelineNumber;
    public float Time;
}
