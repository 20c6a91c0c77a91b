namespace Morrowkettle.Game.Battle;

/// <summary>Heals the dealer's unit by a share of the dealer's damage whenever it hits another.</summary>
public sealed class HealEffect() : AttackEffect(AttackEffectType.HealEffect)
{
    [Authored] private float healPct = 0.01f;

    public override AttackEffectInstance CreateInstance() => new HealEffectInstance(this);

    private sealed class HealEffectInstance(HealEffect settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target)
        {
            dealer.OwnerHealth()?.Heal(settings.healPct * dealer.Damage);
            Fire();
        }
    }
}
