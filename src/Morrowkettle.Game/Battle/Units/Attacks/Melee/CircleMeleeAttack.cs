namespace Morrowkettle.Game.Battle;

/// <summary>Strikes the one unit nearest to where the target stood when the swing began.</summary>
public class CircleMeleeAttack : AttackBase
{
    [Authored] protected float Radius { get; private set; } = 1;

    public virtual void ProcessDamage(Vector2 point)
    {
        CreateStrikeEffect(point);
        DealDamage(NearestVictim(point, Radius));
    }

    protected sealed override IEnumerator<Wait> DoAttack() => DoMelee(Aim());

    /// <summary>Picks the point that the swing will land on.</summary>
    protected virtual Vector2 Aim() => ReachForTarget();

    private IEnumerator<Wait> DoMelee(Vector2 point)
    {
        ShowAlarm(point, new Vector2(2 * Radius), AnimStartTime);
        PlayAttackAnim();
        yield return Wait.Seconds(AnimStartTime);
        HideAlarm();
        ProcessDamage(point);
        yield return Wait.Seconds(AnimFinishTime);
    }
}
