namespace Morrowkettle.Game.Battle;

/// <summary>Heals the attacker by a share of the damage it deals, critical hits included.</summary>
public sealed class AbsorptionEffect() : AttackEffect(AttackEffectType.AbsorptionEffect)
{
    [Authored] public float DraintPct { get; private set; }

    public override AttackEffectInstance CreateInstance() => new AbsorptionEffectInstance(this);

    /// <summary>Attaches itself to a dealer, which then tells it about each hit.</summary>
    public sealed class AbsorptionEffectInstance(AbsorptionEffect settings) : AttackEffectInstance(settings)
    {
        public void Absorb(DamageableBase? damageable, float damage)
        {
            if (damageable is { HealthSys.IsFull: false })
                damageable.Heal(settings.DraintPct * damage);
        }

        public override void OnAdded(IDamageDealer dealer) => dealer.Absorption = this;

        public override void OnRemoved(IDamageDealer dealer)
        {
            if (dealer.Absorption == this)
                dealer.Absorption = null;
        }
    }
}
