namespace Morrowkettle.Game.Battle;

/// <summary>A step from a cell to one of its neighbours.</summary>
public interface IPathDirection
{
    GridVector Vector { get; }

    bool IsEqual(IPathDirection direction);
}
