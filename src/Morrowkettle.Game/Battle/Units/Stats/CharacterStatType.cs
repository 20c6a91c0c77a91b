namespace Morrowkettle.Game.Battle;

/// <summary>The stat of a unit that a gene or a buff changes.</summary>
public enum CharacterStatType
{
    Health = 0,
    MoveSpeed = 1,
    Damage = 2,
    AttackSpeed = 3,
    AttackRange = 4,
}
