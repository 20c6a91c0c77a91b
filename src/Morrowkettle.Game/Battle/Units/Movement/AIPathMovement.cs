/*
 * Moves a unit by handing destinations to a NavAgent or, when teleport is set, by running a timed
 * routine that hides it, jumps and shows it again. SetDestination serves both ways: it drops what
 * CanSetDestination refuses and looks for a reachable point before starting. Speed flows from the
 * MoveSpeed stat to the agent through HandleMoveSpeedChanged. The agent is found in OnCreate, and
 * Initialize must run again after each Reset.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>The movement of every unit but the hero: it walks, or teleports, to the destinations it is given.</summary>
public sealed class AIPathMovement : MovementBase
{
    private static readonly int ShowAnim = Animator.Id("Show");
    private static readonly int HideAnim = Animator.Id("Hide");

    [Authored] private bool teleport;
    [Authored] private float maxTeleportDist = 10;
    [Authored] private float teleportDelay = 5;
    [Authored] private float teleportHideDelay = 0.8f;
    [Authored] private float teleportTime = 2;
    [Authored] private float teleportShowDelay = 0.8f;

    private NavAgent ai = null!;
    private Routine teleportRoutine;
    private float teleportStartTime;
    private bool isTeleportReached;

    /// <summary>A note for designers; fliers take the same paths as walkers.</summary>
    [Authored] public bool IsFlying { get; private set; }

    public override Vector2 Velocity => ai.Velocity;

    public override bool CanMove
    {
        get => ai.CanMove;
        set => ai.CanMove = value;
    }

    /// <summary>
    /// A teleporter counts as arrived from the end of one teleport until the next starts or
    /// StopTeleport is called.
    /// </summary>
    public override bool IsReachedDestination => teleport ? isTeleportReached : ai.ReachedDestination;

    public override bool HasDestination() => teleport ? IsTeleporting : ai.IsPathPending || ai.HasPath;

    /// <summary>
    /// A walker is refused while its last path is still pending, a teleporter during a teleport and
    /// the delay after it.
    /// </summary>
    public override bool CanSetDestination() => Enabled && !ai.IsPathPending && (!teleport || CanTeleport);

    private bool IsTeleporting => teleportRoutine.IsRunning;

    /// <summary>
    /// The delay counts from the start of the last teleport: with the defaults, one begun at 10
    /// ends at about 13.6 and the next can start after 15.
    /// </summary>
    private bool CanTeleport => !IsTeleporting && GameTime.Now > teleportStartTime + teleportDelay;

    public override void Initialize()
    {
        base.Initialize();
        ai.RepathInterval = 0.5f;
        ai.EndReachedDistance = 0.2f;
        ai.NextWaypointDistance = 1.5f;
        ai.AgentTimeHorizon = 0.5f;
        ai.ObstacleTimeHorizon = 1;

        // A record whose speed equals the template's changes nothing, and would leave the agent at its last life's.
        HandleMoveSpeedChanged();
    }

    public override void Reset()
    {
        // Undoes Disable and Stop, or the next life would begin with an agent that is off or held.
        ai.Enabled = true;
        ai.CanMove = true;
        teleportStartTime = 0;
        StopTeleport();
        ClearDestination();
        base.Reset();
    }

    public override void Enable()
    {
        base.Enable();
        ai.Enabled = true;
    }

    public override void Disable()
    {
        base.Disable();
        ai.Enabled = false;
    }

    /// <summary>
    /// Heads for the reachable point nearest to this one; ignored unless <see cref="CanSetDestination"/>.
    /// </summary>
    public override void SetDestination(Vector2 point)
    {
        if (!CanSetDestination())
            return;

        if (teleport)
            StartTeleport(GetTeleportableDestination(point));
        else if (FindReachable(point, out var reachable))
            ai.SetDestination(reachable);
    }

    public override void ClearDestination() => ai.ClearDestination();

    public override Vector2 GetDestination() => ai.Destination;

    /// <summary>
    /// The destination is not cleared, so ResumeMove can carry on towards it.
    /// </summary>
    public override void Stop() => ai.CanMove = false;

    public override void ResumeMove() => ai.CanMove = true;

    /// <summary>
    /// Goes to the very point given; only SetDestination limits the distance and looks for
    /// reachable ground.
    /// </summary>
    public void StartTeleport(Vector2 point)
    {
        if (CanTeleport)
            teleportRoutine = StartRoutine(Teleport(point));
    }

    public void StopTeleport()
    {
        teleportRoutine.Stop();
        isTeleportReached = false;
    }

    protected override void OnUpdate()
    {
        // A teleporter's jumps therefore neither feed the walking animation nor update
        // LastMoveTime.
        if (!teleport)
            UpdateAnimation();
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        ai = Require<NavAgent>();
    }

    protected override void HandleMoveSpeedChanged()
    {
        if (IsInitialized)
            ai.MaxSpeed = MoveSpeed.Value;
    }

    private bool FindReachable(Vector2 point, out Vector2 reachable) =>
        PathfinderHelper.GetNearestReachablePoint(
            PathfinderHelper.GetNearestNode(Transform.Position), point, out reachable);

    private Vector2 GetTeleportableDestination(Vector2 point)
    {
        // With the default distance, a point 25 units away is first cut to one 10 units along the
        // way.
        FindReachable(Transform.Position.MovedTowards(point, maxTeleportDist), out var destination);
        return destination;
    }

    private IEnumerator<Wait> Teleport(Vector2 teleportDest)
    {
        var unit = Character ?? throw new InvalidOperationException($"{SceneObject} is no unit and cannot teleport.");
        teleportStartTime = GameTime.Now;
        isTeleportReached = false;
        Animator?.SetTrigger(HideAnim);
        // Stays off through all three waits and comes back on only if the unit has not died by the
        // end.
        unit.Attackable.Disable();
        yield return Wait.Seconds(teleportHideDelay);

        // Ended meanwhile: going on would switch the corpse's attack, collider and brain back on.
        if (unit.HasDied)
            yield break;

        unit.OnTeleportStarted();
        yield return Wait.Seconds(teleportTime);

        if (unit.HasDied)
            yield break;

        // The point was fixed when the teleport began, so a target that has moved since is not
        // followed.
        ai.Teleport(teleportDest);
        Animator?.SetTrigger(ShowAnim);
        yield return Wait.Seconds(teleportShowDelay);

        if (unit.HasDied)
            yield break;

        unit.Attackable.Enable();
        unit.OnTeleportFinished();
        isTeleportReached = true;
    }
}
