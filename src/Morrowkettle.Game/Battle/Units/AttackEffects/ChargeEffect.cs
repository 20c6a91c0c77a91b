/*
 * Turns a hit on a unit or an obstacle into the same explosion, centred on the dealer and not on
 * what was hit. Victims come from the dealer's own target mask.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>An explosion round the dealer that hurts everyone in it, the unit that was hit included.</summary>
public sealed class ChargeEffect() : AttackEffect(AttackEffectType.ChargeEffect)
{
    [Authored] private float damagePct = 1;
    [Authored] private float radius = 4;
    [Authored] private int chargeExplosionEffectId = 1008;

    public override AttackEffectInstance CreateInstance() => new ChargeEffectInstance(this);

    private sealed class ChargeEffectInstance(ChargeEffect settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target) => Explode(dealer);

        public override void ProcessEffect(IDamageDealer dealer, Collider obstacle) => Explode(dealer);

        private void Explode(IDamageDealer dealer)
        {
            var center = dealer.Transform.Position;
            using var victims = Victims.InCircle(center, settings.radius, dealer.TargetMask);
            // Each victim takes the full amount, not a share: at damagePct 1 and damage 20, three
            // victims take 20 each.
            foreach (var victim in victims)
                victim.TakeDamage(settings.damagePct * dealer.Damage, dealer);
            Effect.Create(settings.chargeExplosionEffectId, center);
            // Raises OnEffect, by which AttackEffectHandler retires a charge granted for one use;
            // without it the charge would explode on later hits too.
            Fire();
        }
    }
}
