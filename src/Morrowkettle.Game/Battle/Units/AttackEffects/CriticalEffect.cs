namespace Morrowkettle.Game.Battle;

/// <summary>A chance to multiply a hit's damage.</summary>
public sealed class CriticalEffect() : AttackEffect(AttackEffectType.CriticalEffect)
{
    [Authored] private float prop = 0.2f;
    [Authored] private float damagePct = 2;

    public override AttackEffectInstance CreateInstance() => new CriticalEffectInstance(this);

    /// <summary>Attaches itself to a dealer, which then asks it about each hit.</summary>
    public sealed class CriticalEffectInstance(CriticalEffect settings) : AttackEffectInstance(settings)
    {
        public float GetCriticalDamage(float dmg) =>
            Chance.Game.Value() <= settings.prop ? settings.damagePct * dmg : dmg;

        public override void OnAdded(IDamageDealer dealer) => dealer.Critical = this;

        public override void OnRemoved(IDamageDealer dealer)
        {
            if (dealer.Critical == this)
                dealer.Critical = null;
        }
    }
}
