/*
 * Ranks a target by squared distance from the detector, or rules it out with infinity when a ray
 * to it hits something in raycastMask.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Chooses the nearest target that is in plain sight.</summary>
public sealed class RaycastTargetDetector : TargetDetector
{
    [Authored] private LayerMask raycastMask;

    protected override float Rank(IDamageable target)
    {
        var line = target.Transform.Position - Transform.Position;
        return PhysicsQuery.Raycast(Transform.Position, line, line.Length(), raycastMask, out _)
            ? float.PositiveInfinity
            : line.LengthSquared();
    }

    /// <summary>
    /// Ignores the point, so one-off searches also measure from the detector.
    /// </summary>
    protected override float RankInSearch(IDamageable target, Vector2 point) => Rank(target);
}
