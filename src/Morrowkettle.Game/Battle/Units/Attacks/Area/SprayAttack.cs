namespace Morrowkettle.Game.Battle;

/// <summary>Strikes every unit in a box that stays where it was aimed when the attack began.</summary>
public sealed class SprayAttack : AttackBase
{
    /// <summary>The middle of the box; under the weapon, so that it turns to the target.</summary>
    [Authored] private SceneObject sprayGo = null!;
    [Authored] private Vector2 spraySize = new(2, 6);

    private LoosePart spray = null!;

    public void ProcessDamage()
    {
        using var victims = Victims.InBox(spray.Transform.Position, spraySize, spray.Transform.Rotation, TargetMask);
        foreach (var victim in victims)
            DealDamage(victim);
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        spray = new LoosePart(sprayGo);
    }

    protected override IEnumerator<Wait> DoAttack()
    {
        PlayAttackAnim();
        spray.Detach();
        var (center, rotation) = (spray.Transform.Position, spray.Transform.Rotation);
        ShowAlarm(center, spraySize, AnimStartTime, rotation);
        yield return Wait.Seconds(AnimStartTime);
        HideAlarm();
        spray.ShowAt(center, spraySize, rotation);
        ProcessDamage();
        yield return Wait.Seconds(AnimFinishTime);
    }

    protected override void OnAttackFinished() => spray.HideAndReturn();
}
