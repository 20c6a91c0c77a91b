/*
 * Holds the unit in place and attacks, re-picking the nearest enemy at intervals and sometimes
 * walking to another spot. The target lives in the unit's attack component, not here. A preset's
 * condition calls one of the range checks, which stores the target before this state is entered,
 * and leaving the state clears it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Stands and attacks the target in range.</summary>
public sealed class AttackState(Character owner) : UnitState(owner)
{
    /// <summary>
    /// A mutable struct: made readonly, its calls would change a copy and the move would never be
    /// remembered.
    /// </summary>
    private Repositioner repositioning;
    private float lastUpdateTargetTime;

    public float TargetUpdateInterval => Settings.TargetUpdateInterval;

    private AttackStateSo Settings => (AttackStateSo)StateSo;

    public override void Enter()
    {
        Movable.ClearDestination();
        // Counting from entry means a full interval passes before the first move.
        repositioning.LastRepositioningTime = GameTime.Now;
        repositioning.NextRepositioningInterval = Settings.GetRepositioningInterval();
    }

    public override void Update()
    {
        if (repositioning.ProcessRepositioning(Settings, Attackable, Movable))
            UpdateTarget(Detector.GetNearestTarget());
        // No attack is started and no target re-picked on the way; the update that ends a move
        // picks the nearest enemy and carries on below.
        if (repositioning.IsMoving)
            return;

        ProcessUpdateTarget();
        ProcessAttack();
    }

    public override void Exit()
    {
        if (repositioning.IsMoving)
            Movable.ClearDestination();
        repositioning.IsMoving = false;
        UpdateTarget(null);
    }

    public void UpdateTarget(IDamageable? target)
    {
        // Any change restarts the interval, including one to null.
        lastUpdateTargetTime = GameTime.Now;
        Attackable.ChangeTarget(target);
    }

    public bool IsAttacking() => Attackable.IsAttacking;

    public bool HasTargetInAttackRange() => IsInRange(Attackable.Target);

    /// <summary>Takes the nearest enemy as the target if it is in range.</summary>
    public bool UpdateTargetInAttackRange() => TakeIfInRange(Detector.GetNearestTarget());

    /// <summary>Takes this target if it is in range and an attack could start now.</summary>
    public bool UpdateTargetInAttackRange(IDamageable? target) => Attackable.CanAttack() && TakeIfInRange(target);

    private bool IsInRange(IDamageable? target) =>
        target is not null && Attackable.IsInAttackRange(target.Transform.Position);

    private bool TakeIfInRange(IDamageable? target)
    {
        // A target out of range leaves the current one in place, so a failed check changes
        // nothing.
        if (!IsInRange(target))
            return false;

        UpdateTarget(target);
        return true;
    }

    private void ProcessUpdateTarget()
    {
        // With the default of 3, a target set at 10 s is re-picked after 13 s. The nearest enemy
        // may be out of range or null, and the preset's range check then ends the state.
        if (GameTime.Now - lastUpdateTargetTime > TargetUpdateInterval)
            UpdateTarget(Detector.GetNearestTarget());
    }

    private void ProcessAttack()
    {
        if (Attackable.Target is not null)
            Attackable.Attack();
    }
}
