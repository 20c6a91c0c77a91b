namespace Morrowkettle.Game.Battle;

/// <summary>An obstacle to take away. The battle does not read it.</summary>
public sealed class ObstacleDespawn
{
    public int TimelineNumber;
    public bool FromPool;
    public int Index;
}
