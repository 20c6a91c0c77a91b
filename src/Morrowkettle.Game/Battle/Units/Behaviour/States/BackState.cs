namespace Morrowkettle.Game.Battle;

/// <summary>Walks back to the post where the virus was spawned.</summary>
public sealed class BackState(Character owner) : UnitState(owner)
{
    private readonly Vector2 backPos = owner.Position;

    public override void Update()
    {
        if (Movable.CanSetDestination() && !IsReached() && !Movable.HasDestination())
            Movable.SetDestination(backPos);
    }

    public bool IsReached() => IsAt(backPos);
}
