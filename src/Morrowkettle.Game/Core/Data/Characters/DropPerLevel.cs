namespace Morrowkettle.Game.Core;

/// <summary>What a virus of one level drops.</summary>
public sealed record DropPerLevel(int Level, int ExpDrop, int VitaminDrop)
{
    public int AntigenDropMin { get; init; }
    public int AntigenDropMax { get; init; }
    public float ItemDropProp { get; init; }
}
