namespace Morrowkettle.Game.Battle;

/// <summary>The boss's shooter. Its projectiles last longer, and neither shot genes nor turrets know it.</summary>
public sealed class BossFireballAttack : ShooterAttack
{
    public BossFireballAttack() => LifeTime = 3;
}
