namespace Morrowkettle.Game.Battle;

/// <summary>Walks back to the post where the virus was spawned.</summary>
public sealed class BackState(Character owner) : UnitState(owner)
{
    private readonly Vector2 backPos = owner.Position;
    private Vector2? nearestToPost;

    public override void Enter()
    {
        // Paths end on the grid's nodes, and a post seldom lies on one.
        var node = PathfinderHelper.GetNearestNode(Owner.Position);
        nearestToPost = PathfinderHelper.GetNearestReachablePoint(node, backPos, out var point) ? point : null;
    }

    public override void Update()
    {
        if (Movable.CanSetDestination() && !IsReached() && !Movable.HasDestination())
            Movable.SetDestination(backPos);
    }

    public bool IsReached() => IsAt(backPos) || (nearestToPost is { } point && IsAt(point));
}
