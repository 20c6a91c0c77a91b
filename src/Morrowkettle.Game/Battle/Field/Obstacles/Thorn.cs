/*
 * Hurts units that stay in its trigger, trying at most one per interval for the whole patch. The
 * damage is a share of maximum health, and hits go through a victim list that all thorns share.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Ground that hurts one of the units on it at each interval.</summary>
public sealed class Thorn : Obstacle, ITriggerStayListener
{
    private static readonly HazardVictims Victims = new();

    [Authored] private float damagePct = 0.1f;
    [Authored] private float damageInterval = 1;
    [Authored] private LayerMask targetMask = LayerMask.None;

    private float nextDamageTime;

    public ThornData? ThornData => Data as ThornData;

    public static void Clear() => Victims.Clear();

    public void ProcessDamage(HitBox? hitBox) => Victims.Hurt(hitBox, damagePct);

    public override void Reset()
    {
        nextDamageTime = 0;
        base.Reset();
    }

    public void OnTriggerStayed(Collider other)
    {
        if (GameTime.Now <= nextDamageTime || !targetMask.Contains(other.SceneObject.Layer))
            return;

        // One timer serves the patch: after a try at 10 s with an interval of 1, nobody is tried
        // until after 11 s. A try that hurts nobody uses up the interval too.
        nextDamageTime = GameTime.Now + damageInterval;
        ProcessDamage(other.GetComponent<HitBox>());
    }

    protected override void Initialize() => damagePct = ThornData!.GetStats(1)!.DamagePct;
}
