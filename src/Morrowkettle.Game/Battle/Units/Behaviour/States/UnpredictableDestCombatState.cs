namespace Morrowkettle.Game.Battle;

/// <summary>Circles its target at a wide spread instead of closing in.</summary>
public sealed class UnpredictableDestCombatState(Character owner) : CombatState(owner)
{
    private const float Radius = 8;

    protected override Vector2 FindDestTowardTarget(Transform target) => PointNear(target, Radius);
}
