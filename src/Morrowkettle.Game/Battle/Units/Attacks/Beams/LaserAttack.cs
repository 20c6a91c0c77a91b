namespace Morrowkettle.Game.Battle;

/// <summary>Aims, warns with a line, then fires a ray along it that strikes the first unit in its way.</summary>
public sealed class LaserAttack : AttackBase
{
    [Authored] private float laserDelay = 1.5f;
    [Authored] private LayerMask laserMask;
    [Authored] private LineIndicator alarmLineIndicator = null!;
    [Authored] private LineIndicator lineIndicator = null!;

    public override void SetTargetMask(int layer)
    {
        base.SetTargetMask(layer);
        laserMask = TargetMask;
    }

    public void ProcessDamage(Vector2 direction)
    {
        var origin = GetAttackPoint(0);
        if (!PhysicsQuery.Raycast(origin, direction, AttackRange.Value, laserMask, out var hit))
        {
            lineIndicator.SetLinePosition(origin, origin + direction * AttackRange.Value);
            return;
        }

        lineIndicator.SetLinePosition(origin, hit.Point);
        CreateStrikeEffect(hit.Point);
        DealDamage(Victims.Behind(hit.Collider));
    }

    protected override IEnumerator<Wait> DoAttack()
    {
        var direction = DirectionToTarget(GetAttackPoint(0), Vector2.UnitY);
        PlayAttackAnim();
        yield return Wait.Seconds(AnimStartTime);

        var origin = GetAttackPoint(0);
        direction = DirectionToTarget(origin, direction);
        var mark = Target?.Transform.Position ?? origin + direction * AttackRange.Value;
        alarmLineIndicator.Show();
        alarmLineIndicator.SetLinePosition(origin, origin + direction * AttackRange.Value);
        yield return Wait.Seconds(laserDelay);

        alarmLineIndicator.Hide();
        lineIndicator.Show();

        // The muzzle sways during the warning. A ray merely parallel to the line would pass under the target's feet.
        ProcessDamage((mark - GetAttackPoint(0)).Normalized());
        yield return Wait.Seconds(AnimFinishTime);
    }

    protected override void OnAttackFinished()
    {
        alarmLineIndicator.Hide();
        lineIndicator.Hide();
    }
}
