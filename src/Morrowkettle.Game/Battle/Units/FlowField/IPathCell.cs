namespace Morrowkettle.Game.Battle;

/// <summary>A cell of a flow field.</summary>
public interface IPathCell
{
    byte Cost { get; set; }

    ushort BestCost { get; set; }

    GridVector GridIndex { get; }

    Vector3 WorldPos { get; }

    IPathDirection BestDirection { get; }
}
