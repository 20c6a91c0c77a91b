/*
 * Strikes a circle fixed at the target's position when the attack begins. DoAttack warns, starts
 * the animation so that it meets the end of the warning, then shows the strike and deals damage
 * once. The strike stays visible until OnAttackFinished puts it back, also when the attack is cut
 * short.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Warns on the spot where the target stands, then strikes whoever is there.</summary>
public sealed class RegionAttack : AttackBase
{
    private const int MaxVictims = 16;

    [Authored] private float regionRadius = 2;
    [Authored] private float alarmDuration = 0.7f;
    [Authored] private float randOffsetMin = 0;
    [Authored] private float randOffsetMax = 1;
    [Authored] private SceneObject attackObjGo = null!;

    private LoosePart strike = null!;

    public void ProcessDamage(Vector2 spot) => StrikeAll(spot, regionRadius, MaxVictims);

    protected override void FindComponents()
    {
        base.FindComponents();
        strike = new LoosePart(attackObjGo);
    }

    protected override IEnumerator<Wait> DoAttack()
    {
        if (Target is null)
            yield break;

        // Kept as a value, so a target that moves during the warning can escape.
        var spot = Target.Transform.Position;
        var size = new Vector2(2 * regionRadius);
        ShowAlarm(spot, size, alarmDuration);
        // With a warning of 0.7 and a start time of 0.2, the animation begins after 0.5 and the
        // blow lands at 0.7.
        yield return Wait.Seconds(alarmDuration - AnimStartTime);
        PlayAttackAnim();
        yield return Wait.Seconds(AnimStartTime);
        HideAlarm();
        strike.ShowAt(spot, size);
        ProcessDamage(spot);
        // The random extra keeps the attack running, and so holds back the next one.
        yield return Wait.Seconds(Chance.Game.Range(randOffsetMin, randOffsetMax) + AnimFinishTime);
    }

    protected override void OnAttackFinished() => strike.HideAndReturn();
}
