namespace Morrowkettle.Game.Battle;

/// <summary>The boss's shooter. Its projectiles last longer, and neither shot genes nor turrets know it.</summary>
public sealed class BossFireballAttack : ShooterAttack
{
    private const float GatheringSize = 4;

    public BossFireballAttack() => LifeTime = 3;

    public override void Enable()
    {
        base.Enable();
        ProjectileEffectHandler?.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        ProjectileEffectHandler?.Disable();
    }

    public override void PlayAttackAnim()
    {
        ShowAlarm(GetAttackPoint(0), new Vector2(GatheringSize), AnimStartTime);
        base.PlayAttackAnim();
    }

    protected override IEnumerator<Wait> Shoot(Vector2 aim)
    {
        HideAlarm();
        return base.Shoot(aim);
    }
}
