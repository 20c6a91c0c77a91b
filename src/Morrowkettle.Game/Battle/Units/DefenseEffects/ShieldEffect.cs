namespace Morrowkettle.Game.Battle;

/// <summary>Soaks up a share of the unit's maximum health in damage, and then breaks.</summary>
public sealed class ShieldEffect() : DefenseEffect(DefenseEffectType.Shield)
{
    [Authored] private float shieldPct = 0.2f;

    /// <summary>The damage it can still take.</summary>
    public float Shield { get; private set; }

    public override void OnAdded(IDamageable damageable) => Shield = shieldPct * damageable.HealthMax;

    public override void ProcessEffect(IDamageable damageable, IDamageDealer? dealer)
    {
        if (Shield <= 0 || damageable.DamageToTake <= 0)
            return;

        var soaked = MathF.Min(Shield, damageable.DamageToTake);
        Shield -= soaked;
        damageable.DamageToTake -= soaked;
        if (Shield <= 0)
            Finish();
    }
}
