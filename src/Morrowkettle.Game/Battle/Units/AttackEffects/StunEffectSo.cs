namespace Morrowkettle.Game.Battle;

/// <summary>A chance to lay a stun on the unit that was hit. The stun's template holds chance and duration.</summary>
public sealed class StunEffectSo() : AttackEffect(AttackEffectType.StunEffect)
{
    [Authored] private Template stunPf = null!;

    public override AttackEffectInstance CreateInstance() => new StunEffectInstance(stunPf, this);

    private sealed class StunEffectInstance(Template stun, StunEffectSo settings) : AttackEffectInstance(settings)
    {
        public override void ProcessEffect(IDamageDealer dealer, IDamageable target)
        {
            if (!target.IsDead && target.SceneObject.GetComponent<Character>() is { HasDied: false } character
                && stun.Prototype.Require<StunEffect>().IsHappen())
                character.CharacterStatus.Add(stun.Instantiate().Require<StunEffect>());
        }
    }
}
