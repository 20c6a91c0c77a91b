namespace Morrowkettle.Game.Battle;

/// <summary>What attacks and projectiles do alike when they hit.</summary>
internal static class DamageDealerExtensions
{
    /// <summary>
    /// Rolls for a critical hit, hurts the target in <paramref name="bookedTo"/>'s name, then drains life.
    /// </summary>
    public static void Inflict(this IDamageDealer dealer, IDamageable target, float amount, IDamageDealer? bookedTo)
    {
        amount = dealer.Critical?.GetCriticalDamage(amount) ?? amount;
        target.TakeDamage(amount, bookedTo, isCritical: false);
        dealer.Absorption?.Absorb(dealer.OwnerHealth(), amount);
    }

    public static DamageableBase? OwnerHealth(this IDamageDealer dealer) =>
        dealer.Owner?.GetComponent<DamageableBase>();
}
