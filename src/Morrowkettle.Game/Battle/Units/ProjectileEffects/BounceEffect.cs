/*
 * Runs after a hit's damage is dealt, and keeps the projectile alive by clearing ToDestroy and
 * steering it to another unit. Where it returns early, the projectile's fate is left as it was.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>After a hit a projectile turns to the nearest other unit.</summary>
public sealed class BounceEffect() : ProjectileEffect(ProjectileEffectType.BounceEffect)
{
    private const int MaxCandidates = 4;

    [Authored] private float bounceRadius = 8;

    /// <summary>Hits in all, the first included.</summary>
    [Authored] private int max = 3;

    public override ProjectileEffectInstance CreateInstance() => new BounceEffectInstance(this);

    private sealed class BounceEffectInstance(BounceEffect settings) : ProjectileEffectInstance(settings)
    {
        public override void ProcessEffect(Projectile projectile, IDamageable target)
        {
            // CollisionCount already includes this hit, so a max of 3 allows turns after the first
            // and second.
            if (projectile.CollisionCount >= settings.max || projectile.DamageTargets is not [.., var last])
                return;

            var from = projectile.Transform.Position;
            using var candidates = Victims.InCircle(from, settings.bounceRadius, projectile.TargetMask, MaxCandidates);
            // Only the latest victim is excluded, so two units can be hit in turn.
            if (candidates.NearestTo(from, except: last) is not { } next)
                return;

            projectile.ToDestroy = false;
            projectile.ChangeDirection(next.Transform.Position - from);
        }
    }
}
