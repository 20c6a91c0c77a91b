/*
 * Runs a ProjectileAttack on two clocks. A routine calls UpdateTarget at intervals from OnEnable
 * until OnDisable, while OnUpdate calls Attack on each frame that has a target. OnCreate must have
 * found the shooter first, since the other lifecycle methods pass their calls on to it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Drives a shooter without any AI: keeps a target while it lives and is in range, and fires at it.</summary>
public sealed class Tower : Component, IReset
{
    [Authored] private float updateTargetInterval = 0.2f;

    private Routine retargeting;

    public ProjectileAttack Attackable { get; private set; } = null!;

    public bool IsInitialized { get; private set; }

    public Team? Team { get; private set; }

    public void Initialize()
    {
        Attackable.Initialize();
        IsInitialized = true;
    }

    public void SetTeam(Team? team)
    {
        Team = team;
        Attackable.SetTeam(team);
    }

    public void Enable()
    {
        Enabled = true;
        Attackable.Enable();
    }

    public void Disable()
    {
        Enabled = false;
        Attackable.Disable();
    }

    public void Reset()
    {
        IsInitialized = false;
        Enabled = true;
        Attackable.Reset();
        Team = null;
        StopUpdateTarget();
    }

    public void RunUpdateTarget()
    {
        // Guards against a second loop when the routine is already running.
        if (!retargeting.IsRunning)
            retargeting = StartRoutine(EngineHelper.Loop(updateTargetInterval, UpdateTarget));
    }

    public void StopUpdateTarget() => retargeting.Stop();

    public void UpdateTarget()
    {
        // A living target in range is kept even if another comes nearer. Without a detector the
        // old target stays as well.
        var keepsTarget = Attackable.Target is { IsDead: false } target
            && Attackable.IsInAttackRange(target.Transform.Position);
        if (!keepsTarget && Attackable.TargetDetector is { } detector)
            Attackable.ChangeTarget(detector.GetNearestTarget());
    }

    public void UpdateAttack()
    {
        // Called every frame, so the pace of fire has to come from the attack itself.
        if (Attackable.Target is not null)
            Attackable.Attack();
    }

    protected override void OnCreate() => Attackable = Require<ProjectileAttack>();

    protected override void OnEnable() => RunUpdateTarget();

    protected override void OnUpdate() => UpdateAttack();

    protected override void OnDisable() => StopUpdateTarget();
}
