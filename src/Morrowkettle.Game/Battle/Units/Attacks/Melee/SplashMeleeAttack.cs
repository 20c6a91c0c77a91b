/*
 * Swings at a spot a fixed distance from the unit, which the base class takes from Aim before the
 * wind-up and passes to ProcessDamage after it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Strikes every unit in a circle ahead.</summary>
public sealed class SplashMeleeAttack : CircleMeleeAttack
{
    [Authored] private Vector2 offset = Vector2.Zero;
    [Authored] private float dirOffset = 3;

    public override void ProcessDamage(Vector2 point)
    {
        CreateStrikeEffect(point, Radius);
        StrikeAll(point, Radius);
    }

    /// <summary>
    /// The target gives the direction but not the distance: with the defaults, one far to the right
    /// puts the centre 3 units to the right.
    /// </summary>
    protected override Vector2 Aim() =>
        Transform.Position + offset + DirectionToTarget(Transform.Position, -Vector2.UnitY) * dirOffset;
}
