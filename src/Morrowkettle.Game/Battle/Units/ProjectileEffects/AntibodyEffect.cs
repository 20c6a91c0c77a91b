/*
 * Each instance scales a projectile in its launch hook, which runs after Launch has copied the
 * shooter's damage.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Multiplies the damage of every projectile as it is launched.</summary>
public sealed class AntibodyEffect() : ProjectileEffect(ProjectileEffectType.AntibodyEffect)
{
    /// <summary>
    /// A plain factor, not a percentage: 10 turns 5 damage into 50.
    /// </summary>
    [Authored] public float DmgPct { get; private set; } = 10;

    public override ProjectileEffectInstance CreateInstance() => new AntibodyEffectInstance(this);

    private sealed class AntibodyEffectInstance(AntibodyEffect settings) : ProjectileEffectInstance(settings)
    {
        public override void OnLaunched(Projectile projectile) => projectile.MultDamage(settings.DmgPct);
    }
}
