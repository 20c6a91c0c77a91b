namespace Morrowkettle.Game.Battle;

/// <summary>A chance to take all the health of a unit that has a head.</summary>
public sealed class HeadShotEffect() : AttackEffect(AttackEffectType.HeadShotEffect)
{
    /// <summary>The chance for each hit, 0 to 1.</summary>
    [Authored] public float Prop { get; private set; } = 0.01f;

    public override AttackEffectInstance CreateInstance() => new HeadShotEffectInstance(this);

    private sealed class HeadShotEffectInstance(HeadShotEffect settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target)
        {
            if (target is { IsDead: false, HasHead: true } && Chance.Game.Value() <= settings.Prop)
                target.TakeDamage(target.Health, dealer);
        }
    }
}
