/*
 * Warns of a straight run, then drives the body along it and hurts what it passes. DoAttack
 * chooses the destination and sets heading, which hands the steering to OnPhysicsStep; meanwhile
 * the routine checks for victims at intervals. OnPhysicsStep clears heading on arrival or at the
 * deadline, and that ends the routine's loop. OnAttackFinished undoes what the charge changed: the
 * list of struck units and the frozen movement.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Charges through the target, striking each unit on the way once.</summary>
public sealed class HeadbuttAttack : AttackBase
{
    private const float ExtraDistance = 4;
    private const float ArrivalDistance = 0.5f;
    private const float CheckInterval = 0.1f;
    private const int MaxVictims = 8;

    [Authored] private float headingSpeed = 16;
    [Authored] private float headingDistance = 16;
    [Authored] private float radius = 2;

    /// <summary>
    /// Units struck in the current charge; it has to be emptied between charges, or they could not
    /// be hit again.
    /// </summary>
    private readonly List<IDamageable> targets = [];
    private Body body = null!;
    private MovementBase? frozenMovement;
    private bool heading;
    private Vector2 headingDest;
    private float headingDeadline;

    public bool IsReachedDestination => Vector2.Distance(Transform.Position, headingDest) < ArrivalDistance;

    /// <summary>Does nothing: the pause is counted from the end of a charge.</summary>
    public override void UpdateAttackTimer() { }

    public override void Reset()
    {
        body.Velocity = Vector2.Zero;
        base.Reset();
    }

    public void DoCheckDamage(Vector2 point)
    {
        // The list is rented, and using hands it back. A unit with two hit boxes comes up twice in
        // it, which the Contains test also absorbs.
        using var victims = Victims.InCircle(point, radius, TargetMask, MaxVictims);
        foreach (var victim in victims)
        {
            if (targets.Contains(victim))
                continue;

            targets.Add(victim);
            DealDamage(victim);
        }
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        body = Require<Body>();
    }

    protected override IEnumerator<Wait> DoAttack()
    {
        var direction = DirectionToTarget(Transform.Position, Vector2.UnitY);
        var run = direction * Chance.Game.Range(headingDistance, headingDistance + ExtraDistance);
        // The alarm is centred halfway along the run. Its long side is its height, so 90 degrees
        // come off the angle to lay that side along the run.
        ShowAlarm(Transform.Position + run / 2, new Vector2(2 * radius, run.Length()), AnimStartTime, run.Angle() - 90);
        yield return Wait.Seconds(AnimStartTime);
        HideAlarm();

        // Read again after the wait, as the unit may have moved; direction and length stay as
        // announced.
        var start = Transform.Position;
        var node = PathfinderHelper.GetNearestNode(start);
        if (!PathfinderHelper.GetNearestReachablePoint(node, start + run, out headingDest))
            yield break;

        heading = true;
        // The time the distance takes at full speed: 16 units at 16 a second give one second.
        headingDeadline = GameTime.Now + Vector2.Distance(start, headingDest) / headingSpeed;
        frozenMovement = GetComponent<MovementBase>();
        frozenMovement?.CanMove = false;
        while (heading)
        {
            // At the default speed the unit covers 1.6 units between checks, less than the radius
            // of 2, so the circles overlap.
            yield return Wait.Seconds(CheckInterval);
            DoCheckDamage(Transform.Position);
        }

        NextAttackTime = GameTime.Now + Chance.Game.Range(0.5f, 1.5f);
    }

    protected override void OnPhysicsStep()
    {
        if (!heading)
            return;

        // A charge that something blocks is over once it has had the time to arrive.
        heading = !IsReachedDestination && GameTime.Now <= headingDeadline;
        body.Velocity = heading ? (headingDest - Transform.Position).Normalized() * headingSpeed : Vector2.Zero;
    }

    protected override void OnAttackFinished()
    {
        // Still heading here means that the attack ended in mid-charge, before OnPhysicsStep could
        // stop the body.
        if (heading)
            body.Velocity = Vector2.Zero;
        heading = false;
        targets.Clear();
        frozenMovement?.CanMove = true;
        frozenMovement = null;
    }
}
