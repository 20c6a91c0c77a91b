namespace Morrowkettle.Game.Battle;

/// <summary>Holds a type's place without doing anything.</summary>
public sealed class SprayEffect() : AttackEffect(AttackEffectType.SprayEffect)
{
    public override AttackEffectInstance CreateInstance() => new SprayEffectInstance(this);

    private sealed class SprayEffectInstance(SprayEffect settings) : AttackEffectInstance(settings);
}
