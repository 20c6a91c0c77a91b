namespace Morrowkettle.Game.Battle;

/// <summary>Finds ways across a flow field.</summary>
public interface IPathFinder
{
    void FindPath(Vector3 source, Vector3 destination);

    IPathCell GetCellFromWorldPos(Vector3 worldPos);
}
