namespace Morrowkettle.Game.Battle;

/// <summary>
/// A cloud that lasts its whole life time, and in each interval handles just one of the colliders inside it.
/// </summary>
public sealed class ProjectileGas : Projectile, ITriggerStayListener
{
    [Authored] private float damageInterval = 0.5f;

    private float lastDamageTime;

    public override void Reset()
    {
        lastDamageTime = 0;
        base.Reset();
    }

    public override void OnTriggerEntered(Collider other) { }

    public void OnTriggerStayed(Collider other)
    {
        if (IsDestroyed || GameTime.Now - lastDamageTime <= damageInterval)
            return;

        if (IsTarget(other))
            OnHitTarget(other.GetComponent<HitBox>());
        lastDamageTime = GameTime.Now;
    }

    public override void OnHitTarget(HitBox? hitBox)
    {
        if (hitBox?.Damageable is { } target)
            Strike(target);
    }
}
