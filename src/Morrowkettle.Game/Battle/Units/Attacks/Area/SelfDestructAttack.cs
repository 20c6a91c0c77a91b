namespace Morrowkettle.Game.Battle;

/// <summary>Strikes every unit around, and ends its own unit whether or not anything was hit.</summary>
public sealed class SelfDestructAttack : AttackBase
{
    [Authored] private int effectId = 1011;
    [Authored] private float radius = 4;

    public void ProcessDamage() => StrikeAll(GetAttackPoint(0), radius);

    protected override IEnumerator<Wait> DoAttack()
    {
        ShowAlarm(GetAttackPoint(0), new Vector2(2 * radius), AnimStartTime);
        PlayAttackAnim();
        yield return Wait.Seconds(AnimStartTime);
        ProcessDamage();
        Effect.Create(effectId, BonelessAttackPoint.Position);
        Require<Character>().Die();
    }

    // The blast goes off round the unit, which may be pushed while its fuse burns.
    protected override void OnLateUpdate()
    {
        if (IsAttacking)
            MoveAlarm(GetAttackPoint(0));
    }
}
