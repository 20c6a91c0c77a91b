namespace Morrowkettle.Game.Battle;

/// <summary>The battle's questions to the walking grid.</summary>
public static class PathfinderHelper
{
    public static void RecalculateGraph()
    {
        NavGrid.Active?.Scan();
        Debug.Log("PathfinderHelper :: RecalculateGraph :: ");
    }

    /// <summary>The nearest walkable node; an error is logged when there is none.</summary>
    public static NavNode? GetNearestNode(Vector2 position)
    {
        var node = NavGrid.Active?.NearestNode(position);
        if (node is null)
            Debug.LogError($"PathfinderHelper :: GetNearestNode :: Node is NULL!, pos: {position}, Node: ");
        return node;
    }

    /// <summary>
    /// Finds the node centre nearest to the position that can be reached from the node. Failing that, it logs an
    /// error and gives the position back.
    /// </summary>
    public static bool GetNearestReachablePoint(NavNode? node, Vector2 position, out Vector2 point)
    {
        if (node is { } from && NavGrid.Active?.NearestReachableNode(from, position) is { } nearest)
        {
            point = nearest.Position;
            return true;
        }

        point = position;
        Debug.LogError($"PathfinderHelper :: GetNearestReachablePoint Node is NULL!, Node: , Pos: {position}");
        return false;
    }
}
