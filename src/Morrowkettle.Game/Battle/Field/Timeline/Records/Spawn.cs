namespace Morrowkettle.Game.Battle;

/// <summary>Bursts of one virus kind. The battle does not read it.</summary>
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
