namespace Morrowkettle.Game.Battle;

/// <summary>A state of a cell or a virus, which acts through the unit's movement and attack alone.</summary>
public abstract class UnitState(Character owner) : StateBase<Character>(owner)
{
    // Squared: within 0.2 units of a point is there.
    private const float SqrArrivalDistance = 0.04f;

    protected MovementBase Movable => Owner.Movable!;

    protected AttackBase Attackable => Owner.Attackable;

    protected ITargetDetector Detector => Attackable.TargetDetector!;

    protected static Vector2 PointNear(Transform target, float spread) =>
        target.Position + Chance.Game.InsideUnitBall() * spread;

    protected bool IsAt(Vector2 point) => Vector2.DistanceSquared(Owner.Position, point) < SqrArrivalDistance;
}
