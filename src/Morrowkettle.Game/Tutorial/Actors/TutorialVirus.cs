/*
 * OnUpdate picks a target, faces it and starts the Dash routine, while OnPhysicsStep does the
 * moving. The two share dashDestination: the routine sets it after the wind-up, and the physics
 * step clears it on arrival or at the deadline, which ends the routine's damage loop. Without a
 * dash the virus heads for MoveTarget. Death arrives as the Dead event of its TutorialDamage,
 * which must be on the same object.
 */
namespace Morrowkettle.Game.Tutorial;

/// <summary>
/// The tutorial's enemy: it walks where it is sent and, once allowed, dashes at what is nearest. It dies by switching
/// itself off.
/// </summary>
public sealed class TutorialVirus : TutorialAttacker
{
    private const float WindUpSeconds = 0.2f;
    private const float CheckSeconds = 0.1f;
    private const float ExtraDistance = 4;
    private const float ArrivedWithin = 0.5f;
    private const float ShortestRest = 0.5f;
    private const float LongestRest = 1.5f;

    /// <summary>How much longer than a free run a dash may take before it counts as blocked.</summary>
    private const float BlockedSeconds = 0.25f;

    private static readonly Vector2 DieEffectOffset = new(0, 2);

    /// <summary>
    /// Caps one check at eight colliders; reused so that checks during a dash allocate no array.
    /// </summary>
    private readonly Collider[] hitBuffer = new Collider[8];
    /// <summary>
    /// Those already hurt by the current dash. Cleared as each dash starts, so one victim loses
    /// Damage once per dash however many checks or colliders find it.
    /// </summary>
    private readonly List<TutorialDamage> hitList = [];

    [Authored] private float headingSpeed = 16;
    [Authored] private float headingDistance = 16;

    /// <summary>Of what a dash hurts.</summary>
    [Authored] private float radius = 2;

    private Body body = null!;
    private TutorialDamage damageable = null!;
    private Animator? animator;
    private Skeleton model = null!;
    private Routine dash;
    /// <summary>
    /// Not null exactly while a dash is moving the body; the wind-up comes before it is set.
    /// </summary>
    private Vector2? dashDestination;
    private float dashDeadline;

    public TutorialVirus() => Damage = 20;

    [Authored] public Template? DieEffectPf { get; private set; }

    [Authored] public float Speed { get; private set; } = 12;

    /// <summary>Whether <see cref="Attack"/> may dash.</summary>
    [Authored] public bool Heading { get; private set; } = true;

    [Authored] public bool ToAttack { get; private set; }

    [Authored] public SceneObject? MoveTarget { get; private set; }

    public void SetToAttack(bool ta)
    {
        ToAttack = ta;
        if (ta)
            return;

        // OnUpdate no longer refreshes the target once attacking is off, so the old one would
        // linger.
        Target = null;
        StopAttack();
    }

    public void SetMoveTarget(SceneObject? target) => MoveTarget = target;

    /// <summary>A dash under way runs on, harmlessly.</summary>
    public void StopAttack() => dash.Stop();

    /// <summary>Dashes once if an attack is due, whether or not attacking is allowed.</summary>
    public void Attack()
    {
        if (TakeTurn() && Heading)
            StartRoutine(Dash(Aim));
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        damageable = Require<TutorialDamage>();
        animator = GetComponentInChildren<Animator>();
        model = GetComponentInChildren<Skeleton>()!;
    }

    /// <summary>
    /// Relies on OnCreate having found damageable. HandleDead switches the object off, which
    /// unsubscribes here, and switching it on again subscribes afresh.
    /// </summary>
    protected override void OnEnable() => damageable.Dead += HandleDead;

    protected override void OnDisable() => damageable.Dead -= HandleDead;

    protected override void OnUpdate()
    {
        if (ToAttack)
            UpdateTarget();

        if (Target is not null && ToAttack)
        {
            model.Face(Aim);
            if (TakeTurn() && !dash.IsRunning)
                dash = StartRoutine(Dash(Aim));
        }

        animator?.SetSpeed(body.Velocity.Length());
    }

    protected override void OnPhysicsStep()
    {
        // A dash takes precedence over walking, so a new MoveTarget only takes effect once the
        // dash has ended.
        if (dashDestination is { } goal)
        {
            body.Velocity = (goal - Transform.Position).Normalized() * headingSpeed;
            if (Vector2.Distance(goal, Transform.Position) < ArrivedWithin || GameTime.Now > dashDeadline)
                dashDestination = null;
        }
        else if (MoveTarget is not null)
        {
            body.Velocity = (MoveTarget.Transform.Position - Transform.Position).Normalized() * Speed;
        }
    }

    private IEnumerator<Wait> Dash(Vector2 direction)
    {
        hitList.Clear();
        animator?.SetTrigger("Attack");
        // The direction was fixed before this wait, so a target that moves during the wind-up can
        // evade the dash. The start point is read afterwards.
        yield return Wait.Seconds(WindUpSeconds);

        var from = Transform.Position;
        var aimedAt = from + direction * EngineHelper.Rand(headingDistance, headingDistance + ExtraDistance);
        if (PathfinderHelper.GetNearestNode(from) is not { } node)
            yield break;

        // Pulls the goal back to a point that can be reached from the node nearest the virus, so
        // the dash may be shorter than the distance drawn.
        PathfinderHelper.GetNearestReachablePoint(node, aimedAt, out var goal);
        dashDestination = goal;
        // With a goal 16 away at speed 16, the free run takes 1 second and the dash is given up
        // after 1.25.
        dashDeadline = GameTime.Now + Vector2.Distance(from, goal) / headingSpeed + BlockedSeconds;
        while (dashDestination is not null)
        {
            // At speed 16 the virus covers 1.6 between checks, less than the radius of 2, so
            // successive circles overlap. As the wait comes first, a last check follows after the
            // goal is cleared.
            yield return Wait.Seconds(CheckSeconds);
            HurtWhatIsNear();
        }

        // The rest counts from the end of the dash, not from its start.
        NextAttackTime = GameTime.Now + EngineHelper.Rand(ShortestRest, LongestRest);
    }

    private void HurtWhatIsNear()
    {
        var count = PhysicsQuery.OverlapCircle(Transform.Position, radius, TargetMask, hitBuffer);
        foreach (var collider in hitBuffer.AsSpan(0, count))
        {
            if (collider.GetComponent<TutorialDamage>() is not { } victim || hitList.Contains(victim))
                continue;

            hitList.Add(victim);
            victim.TakeDamage(Damage);
        }
    }

    private void HandleDead(object? sender, DamageableBaseEventArgs e)
    {
        DieEffectPf?.Instantiate(Transform.Position + DieEffectOffset);
        SceneObject.SetActive(false);
    }
}
