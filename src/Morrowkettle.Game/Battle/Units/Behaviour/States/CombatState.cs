/*
 * Keeps a target and walks the unit towards it, while the preset's conditions decide when to
 * attack or give up. Those conditions may set the target before this state is entered, and leaving
 * clears it. Settings must be assigned before use, since that step also sets the detector's
 * radius, which the attack state's searches share.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Chases a target until it is in attack range or lost.</summary>
public class CombatState(Character owner) : UnitState(owner)
{
    private CharacterStat? attackRange;
    private float lastUpdateDestTime;
    private float lastUpdateTargetTime;

    public IDamageable? Target { get; private set; }

    public float RefreshTime => Settings.RefreshTime;

    public float MaxAggroRange => Settings.MaxAggroRange;

    private CombatStateSo Settings => (CombatStateSo)StateSo;

    public override void SetStateSo(StateSo stateSo)
    {
        base.SetStateSo(stateSo);
        UpdateAggroRange();

        // Subscribed after the attack's own handler, so that this wider radius is the one that stays.
        attackRange = Attackable.AttackRange;
        attackRange.ValueChanged += HandleAttackRangeChanged;
    }

    public override void Enter()
    {
        // Makes the elapsed time huge, so the first destination is not held back by the refresh
        // time.
        lastUpdateDestTime = float.MinValue;
        lastUpdateTargetTime = GameTime.Now;
        // A target taken by the transition is kept. After an attack there is none, because combat
        // cleared its own on leaving, so it searches again.
        if (Target is null)
            UpdateTargetInAggroRange();
    }

    public override void Update()
    {
        // The target comes first, so that the destination is chosen for the new one.
        UpdateTarget();
        UpdateDest();
    }

    public override void Exit()
    {
        ChangeTarget(null);
        Movable.ClearDestination();
    }

    public override void Detach()
    {
        // Both subscriptions must go, or the target and the range stat would still call this
        // state.
        ChangeTarget(null);
        attackRange?.ValueChanged -= HandleAttackRangeChanged;
    }

    public void ChangeTarget(IDamageable? target)
    {
        // Returning early keeps the handler from being subscribed twice to one target.
        if (target == Target)
            return;

        Target?.Disabled -= HandleTargetDead;
        Target = target;
        lastUpdateTargetTime = GameTime.Now;
        Target?.Disabled += HandleTargetDead;
    }

    public bool HasTarget() => Target is not null;

    public IDamageable? GetTargetInAggroRange() => Detector.GetNearestTarget();

    public bool UpdateTargetInAggroRange() => TakeTarget(GetTargetInAggroRange());

    public bool UpdateTargetInMaxAggroRange() =>
        TakeTarget(Detector.DetectAndGetNearest(MaxAggroRange, Owner.Position));

    /// <summary>Changes to the target if there is one, and says whether there was.</summary>
    public bool TakeTarget(IDamageable? target)
    {
        if (target is not null)
            ChangeTarget(target);
        return target is not null;
    }

    /// <summary>
    /// Squares are compared to avoid a root: a range of 20 means less than 400.
    /// </summary>
    public bool IsTargetInMaxAggroRange() => Target is not null
        && Vector2.DistanceSquared(Target.Transform.Position, Owner.Position) < MaxAggroRange * MaxAggroRange;

    protected virtual Vector2 FindDestTowardTarget(Transform target) => PointNear(target, Attackable.AttackRange.Value);

    /// <summary>
    /// An attack range of 5 with the default offset of 3 gives a radius of 8.
    /// </summary>
    private void UpdateAggroRange() => Detector.Radius = Attackable.AttackRange.Value + Settings.AggroOffset;

    private void UpdateTarget()
    {
        // The timed search keeps the old target when it finds nobody. The range check below it
        // lets go instead, and the null target then ends the chase.
        if (GameTime.Now - lastUpdateTargetTime > Settings.UpdateTargetInterval)
            UpdateTargetInAggroRange();
        else if (!IsTargetInMaxAggroRange())
            ChangeTarget(GetTargetInAggroRange());
    }

    private void UpdateDest()
    {
        if (Target is null || !Movable.CanSetDestination())
            return;
        var isUnderWay = Movable.HasDestination() && !Movable.IsReachedDestination;
        // With a refresh time of 1, a walk begun 0.5 s ago goes on; after 1.1 s it gets a new
        // destination. A unit that has arrived or has none gets one at once.
        if (isUnderWay && GameTime.Now - lastUpdateDestTime <= RefreshTime)
            return;

        lastUpdateDestTime = GameTime.Now;
        Movable.SetDestination(FindDestTowardTarget(Target.Transform));
    }

    private void HandleAttackRangeChanged(object? sender, EventArgs e) => UpdateAggroRange();

    private void HandleTargetDead(object? sender, EventArgs e)
    {
        // Runs when the target is disabled, whatever the cause.
        Target?.Disabled -= HandleTargetDead;
        Target = null;
    }
}
