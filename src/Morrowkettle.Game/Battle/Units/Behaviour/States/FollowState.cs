/*
 * Walks the cell to a random point near the hero whenever it falls outside the follow ring, and
 * lets it rest inside. The hero is looked up once, when the settings are assigned. The distance
 * and target queries also serve the preset's conditions while other states are active, so they
 * depend only on the hero, the settings and positions.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Keeps a cell within a ring around the hero.</summary>
public sealed class FollowState(Character owner) : UnitState(owner)
{
    public bool IsFollowing { get; private set; }

    public Character? Target { get; private set; }

    public float FollowDistBound => Settings.FollowDistBound;

    public float MaxAllowedDist => Settings.MaxAllowedFollowDist;

    private FollowStateSo Settings => (FollowStateSo)StateSo;

    public override void SetStateSo(StateSo stateSo)
    {
        base.SetStateSo(stateSo);
        if (Settings.FollowTarget == FollowStateSo.Target.Player)
            Target = GameManager.Instance?.LocalPlayer;
    }

    public override void Update() => ProcessFollow();

    public override void Exit() => StopFollowing();

    public bool IsOutMaxAllowedDistance() => IsOutMaxAllowedDistance(Owner.Position);

    public bool IsOutMaxAllowedDistance(Vector2 position) => IsFartherThan(MaxAllowedDist, position);

    public bool IsOutFollowDistance(Vector2 position) => IsFartherThan(FollowDistBound, position);

    /// <summary>While the hero attacks, the enemy in its sight that is nearest to this cell.</summary>
    public IDamageable? GetTargetOfFollowTarget() => Target?.Attackable is { IsAttacking: true } attack
        ? attack.TargetDetector?.GetNearestTarget(Owner.Position)
        : null;

    private Vector2 FindDest() => PointNear(Target!.Transform, FollowDistBound);

    /// <summary>
    /// Without a hero nothing counts as too far, so the distance limit never interrupts a fight.
    /// </summary>
    private bool IsFartherThan(float distance, Vector2 position) =>
        Target is not null && Vector2.Distance(Target.Position, position) > distance;

    private void ProcessFollow()
    {
        // A hero that is missing, destroyed or dead stops the walk.
        if (Target is not { IsDestroyed: false, Damageable.IsDead: false })
        {
            StopFollowing();
        }
        else if (!IsOutFollowDistance(IsFollowing ? Movable.GetDestination() : Owner.Position))
        {
            // While walking, it is the destination that was measured, not the cell. With a bound
            // of 10, a cell 13 away whose destination is 6 from the hero keeps its path, and
            // following ends on arrival.
            IsFollowing &= !Movable.IsReachedDestination;
        }
        else if (Movable.CanSetDestination())
        {
            IsFollowing = true;
            // Reached when the cell at rest, or the destination of its walk, is outside the ring,
            // as when the hero moves on mid-walk.
            Movable.SetDestination(FindDest());
        }
        else if (IsFollowing)
        {
            StopFollowing();
        }
    }

    private void StopFollowing()
    {
        IsFollowing = false;
        Movable.ClearDestination();
    }
}
