/*
 * Deals a share of the dealer's damage to the others in a circle round the struck target. The
 * instance reads radius and share from this object at each hit, and calls TakeDamage itself, so a
 * splash does not run the dealer's effects again as DealDamage would.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Hurts everyone round the unit that was hit, but not that unit itself.</summary>
public sealed class SplashDamageEffect() : AttackEffect(AttackEffectType.SplashEffect)
{
    [Authored] public float SplashRadius { get; private set; }

    /// <summary>
    /// A fraction, not a percentage: 0.5 with a dealer's damage of 80 costs each neighbour 40.
    /// </summary>
    [Authored] public float SplashDmgPct { get; private set; }

    public override AttackEffectInstance CreateInstance() => new SplashDamageInstance(this);

    private sealed class SplashDamageInstance(SplashDamageEffect settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target)
        {
            using var victims = Victims.InCircle(target.Transform.Position, settings.SplashRadius, dealer.TargetMask);
            foreach (var victim in victims)
            {
                if (victim.SceneObject != target.SceneObject)
                    victim.TakeDamage(settings.SplashDmgPct * dealer.Damage, dealer);
            }
        }
    }
}
