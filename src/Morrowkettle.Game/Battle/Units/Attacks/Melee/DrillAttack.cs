/*
 * Deals growing damage to a victim that is hit again and again. DoAttack fixes the point when the
 * swing starts; after the wind-up, ProcessDamage compares the nearest victim there with the
 * remembered target and calls AccelerateDamage or Refresh. Both leave the damage field ready for
 * the DealDamage call that follows.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A melee strike whose damage multiplies for as long as it keeps hitting its target.</summary>
public sealed class DrillAttack : AttackBase
{
    [Authored] private float accel = 2;
    [Authored] private int max = 5;
    [Authored] private float radius = 1;
    [Authored] private float refreshTime = 3;

    private int current = 1;
    private float damage;
    private float lastAccelTime;
    private IDamageable? prevTarget;

    // A pooled unit that comes back is the same object, but a new victim.
    private Lease prevTargetLife;

    public override void Reset()
    {
        // The damage field can keep its old value: with prevTarget null, the next hit goes through
        // Refresh, which sets it before it is dealt.
        current = 1;
        prevTarget = null;
        base.Reset();
    }

    public void ProcessDamage(Vector2 point)
    {
        if (NearestVictim(point, radius) is not { } victim)
            return;

        if (prevTarget?.SceneObject == victim.SceneObject && prevTargetLife.IsCurrent)
            AccelerateDamage();
        else
            Refresh();
        DealDamage(victim, damage);
    }

    public void AccelerateDamage()
    {
        // Refresh does not stamp lastAccelTime, so the gap counts from the second step on.
        if (current > 1 && GameTime.Now - lastAccelTime > refreshTime)
        {
            Refresh();
            return;
        }

        // Stamped even at the cap, so that steady hits keep a full streak alive.
        lastAccelTime = GameTime.Now;
        if (current >= max)
            return;

        // With accel 2 and max 5, successive hits deal 1, 2, 4, 8 and 16 times the base, then stay
        // at 16.
        current++;
        damage *= accel;
    }

    /// <summary>Starts again at the base damage.</summary>
    public void Refresh()
    {
        current = 1;
        damage = Damage;
        prevTarget = Target;
        prevTargetLife = Target?.SceneObject.Lease ?? default;
    }

    public void CreateEffect(Vector2 point) => CreateStrikeEffect(point);

    protected override IEnumerator<Wait> DoAttack()
    {
        var point = ReachForTarget();
        PlayAttackAnim();
        yield return Wait.Seconds(AnimStartTime);
        ProcessDamage(point);
        CreateEffect(point);
        yield return Wait.Seconds(AnimFinishTime);
    }
}
