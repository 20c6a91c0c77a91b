/*
 * Holds what kinds of movement share: a speed stat made anew for each life, the components found
 * once in OnCreate, and overridable commands that mostly do nothing here. A change of the stat
 * reaches a subclass through HandleMoveSpeedChanged, while UpdateAnimation runs only when a
 * subclass calls it. Initialize must come before any use of MoveSpeed, and Reset drops the stat
 * again.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>
/// A unit's movement: owns its speed stat and drives the walking animation. By itself it goes nowhere.
/// </summary>
public class MovementBase : Component, IMovable, IReset
{
    private static readonly int SpeedAnim = Animator.Id("Speed");

    [Authored] private float speed = 7;

    [Authored] public bool CanBeKnockback { get; private set; } = true;

    public Body? Rb { get; private set; }

    /// <summary>Exists from <see cref="Initialize"/> until <see cref="Reset"/>.</summary>
    public CharacterStat MoveSpeed { get; private set; } = null!;

    public bool IsInitialized { get; private set; }

    public virtual bool IsReachedDestination { get; set; }

    public virtual float LastMoveTime { get; set; }

    public virtual Vector2 Velocity { get; set; }

    public virtual bool CanMove { get; set; }

    public virtual bool IsMoving => Velocity != Vector2.Zero;

    public virtual bool HasDestination() => false;

    public virtual bool CanSetDestination() => false;

    /// <summary>None on the boss, which is an organ.</summary>
    protected Character? Character { get; private set; }

    protected Animator? Animator { get; private set; }

    public virtual void Initialize()
    {
        MoveSpeed = new CharacterStat(speed, speed);
        // Never unsubscribed, because Reset lets go of the stat and its handler together.
        MoveSpeed.ValueChanged += (_, _) => HandleMoveSpeedChanged();
        IsInitialized = true;
    }

    public virtual void Reset()
    {
        IsInitialized = false;
        Enabled = true;
        Rb?.Velocity = Vector2.Zero;
        IsReachedDestination = false;
        LastMoveTime = 0;
        Velocity = Vector2.Zero;
        MoveSpeed = null!;
    }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    /// <summary>
    /// Valid only between Initialize and Reset, since MoveSpeed is null outside them.
    /// </summary>
    public virtual void OnRespawn() => MoveSpeed.Reset();

    public virtual Vector2 GetDestination() => Transform.Position;

    public virtual void Move(Vector2 direction) { }

    public virtual void SetDestination(Vector2 point) { }

    public virtual void ClearDestination() { }

    public virtual void Stop() { }

    public virtual void ResumeMove() { }

    public virtual void PreventMoving() { }

    public virtual void FinishPreventMoving() { }

    protected override void OnCreate() => FindComponents();

    /// <summary>
    /// Without this the animator would keep the last walking speed, as no later update would lower
    /// it.
    /// </summary>
    protected override void OnDisable() => Animator?.SetFloat(SpeedAnim, 0);

    protected virtual void FindComponents()
    {
        Rb = GetComponent<Body>();
        Character = GetComponent<Character>();
        Animator = GetComponentInChildren<Animator>(includeInactive: true);
    }

    protected virtual void UpdateAnimation()
    {
        // A unit that may not move counts as standing even if it still has velocity. At (3, 4) the
        // animator gets 5 while CanMove is true; otherwise it gets 0 and LastMoveTime stays as it
        // was.
        if (CanMove && IsMoving)
            LastMoveTime = GameTime.Now;
        Animator?.SetFloat(SpeedAnim, CanMove ? Velocity.Length() : 0);
    }

    protected virtual void HandleMoveSpeedChanged() { }
}
