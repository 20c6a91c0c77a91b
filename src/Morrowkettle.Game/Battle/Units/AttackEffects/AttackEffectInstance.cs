namespace Morrowkettle.Game.Battle;

/// <summary>An attack effect as one attack holds it.</summary>
public abstract class AttackEffectInstance(AttackEffect asset)
{
    /// <summary>The effect has fired; one that was granted for a single use then leaves.</summary>
    public event EventHandler? OnEffect;

    public AttackEffect AttackEffect => asset;

    public AttackEffect.AttackEffectType EffectType => asset.EffectType;

    public bool OnlyOnce => asset.OnlyOnce;

    /// <summary>Runs on a hit, before its damage is dealt.</summary>
    public virtual void ProcessEffect(IDamageDealer dealer, IDamageable target) => Fire();

    /// <summary>Runs when a projectile meets an obstacle.</summary>
    public virtual void ProcessEffect(IDamageDealer dealer, Collider obstacle) => Fire();

    public virtual void OnAdded(IDamageDealer dealer) { }

    public virtual void OnRemoved(IDamageDealer dealer) { }

    public virtual void OnAttack(IDamageDealer dealer) { }

    protected void Fire() => OnEffect?.Invoke(this, EventArgs.Empty);
}
