namespace Morrowkettle.Game.Battle;

/// <summary>Pushes the unit that was hit away from the dealer.</summary>
public sealed class KnockbackEffect() : AttackEffect(AttackEffectType.KnockbackEffect)
{
    /// <summary>The impulse; heavy units give way less.</summary>
    [Authored] public float KnockbackPower { get; private set; } = 30;

    [Authored] public float KnockbackDuration { get; private set; } = 0.24f;

    public override AttackEffectInstance CreateInstance() => new KnockbackEffectInstance(this);

    private sealed class KnockbackEffectInstance(KnockbackEffect settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target)
        {
            if (target is DamageableBase { IsDead: false } victim
                && victim.GetComponent<IMovable>() is { CanBeKnockback: true, Rb: { } body } movable)
                victim.StartRoutine(Push(victim, movable, body, victim.Transform.Position - dealer.Transform.Position));
        }

        private IEnumerator<Wait> Push(DamageableBase victim, IMovable movable, Body body, Vector2 direction)
        {
            movable.Disable();
            body.Velocity = Vector2.Zero;
            body.AddImpulse(direction.Normalized() * settings.KnockbackPower);
            yield return Wait.Seconds(settings.KnockbackDuration);

            // The hit that pushed it may also have killed it, and a corpse must not walk on.
            if (!victim.IsDead && victim.GetComponent<Character>() is not { HasDied: true })
                movable.Enable();
            body.Velocity = Vector2.Zero;
        }
    }
}
