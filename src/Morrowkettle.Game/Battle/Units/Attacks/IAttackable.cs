namespace Morrowkettle.Game.Battle;

/// <summary>A damage dealer that belongs to a side, aims and attacks.</summary>
public interface IAttackable : IDamageDealer
{
    Team? Team { get; }

    Weapon? Weapon { get; }

    AttackEffectHandler? EffectHandler { get; }

    IDamageable? Target { get; }

    void Attack();
}
