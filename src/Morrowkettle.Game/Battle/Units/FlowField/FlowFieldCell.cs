namespace Morrowkettle.Game.Battle;

/// <summary>A cell with its own cost, and the cost and direction of the best way on from it.</summary>
public sealed class FlowFieldCell : IPathCell
{
    public FlowFieldCell(Vector3 worldPos, GridVector gridIndex)
    {
        WorldPos = worldPos;
        GridIndex = gridIndex;
        Reset();
    }

    public Vector3 WorldPos { get; set; }

    public GridVector GridIndex { get; set; }

    public byte Cost { get; set; }

    public ushort BestCost { get; set; }

    public IPathDirection BestDirection { get; set; } = FlowFieldGridDirection.None;

    /// <summary>Adds to the cost, up to 255, where it stays for good.</summary>
    public void IncreaseCost(int amount)
    {
        if (Cost != byte.MaxValue)
            Cost = (byte)Math.Clamp((long)Cost + amount, 0, byte.MaxValue);
    }

    public void Reset()
    {
        Cost = 1;
        BestCost = ushort.MaxValue;
        BestDirection = FlowFieldGridDirection.None;
    }
}
