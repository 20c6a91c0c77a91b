namespace Morrowkettle.Game.Battle;

// One attack from start to end, and the steps that the kinds build it from.
public abstract partial class AttackBase
{
    [Authored] private bool lookAtTargetOnAttack = true;
    [Authored] private float animStartTime = 0.2f;
    [Authored] private float animFinishTime = 0.1f;

    private Routine attackRoutine;

    public bool IsAttacking { get; private set; }

    public float LastAttackTime { get; private set; }

    protected float NextAttackTime { get; set; }

    /// <summary>Seconds from the start of the animation until the attack takes effect.</summary>
    protected float AnimStartTime => AttackSpeed.Value > MAX_ATTACK_SPEED ? 0 : animStartTime;

    /// <summary>Seconds from the effect until the attack is over.</summary>
    protected float AnimFinishTime => AttackSpeed.Value > MAX_ATTACK_SPEED ? 0 : animFinishTime;

    public virtual bool CanAttack() => Enabled && !IsAttacking && GameTime.Now > NextAttackTime;

    /// <summary>Starts an attack if one may start now.</summary>
    public virtual void Attack()
    {
        if (!CanAttack())
            return;

        UpdateAttackTimer();
        LookAtTarget();
        StartAttack();
        InvokeAttacked();
    }

    public virtual void UpdateAttackTimer()
    {
        LastAttackTime = GameTime.Now;
        NextAttackTime = GameTime.Now + 1 / AttackSpeed.Value;
    }

    public virtual void LookAtTarget()
    {
        Weapon?.Aim();
        if (lookAtTargetOnAttack && Target is not null)
            character?.LookAt(Target.Transform.Position.X > Transform.Position.X);
    }

    public void StartAttack()
    {
        if (!IsAttacking)
            attackRoutine = StartRoutine(RunAttack());
    }

    public void StopAttack()
    {
        attackRoutine.Stop();
        if (!IsAttacking)
            return;

        IsAttacking = false;
        HideAlarm();
        OnAttackFinished();
    }

    public void InvokeAttacked() => Attacked?.Invoke(this, EventArgs.Empty);

    /// <summary>The steps of one attack.</summary>
    protected abstract IEnumerator<Wait> DoAttack();

    /// <summary>Puts the kind's parts back, whether the attack ran its course or was cut short.</summary>
    protected virtual void OnAttackFinished() { }

    protected override void OnDisable()
    {
        // The routine has just ended with the object, wherever it stood.
        if (!SceneObject.IsActive)
            StopAttack();
    }

    /// <summary>The unit vector from a point to the target; the fallback without a target or on top of it.</summary>
    protected Vector2 DirectionToTarget(Vector2 from, Vector2 fallback)
    {
        var direction = Target is null ? Vector2.Zero : (Target.Transform.Position - from).Normalized();
        return direction == Vector2.Zero ? fallback : direction;
    }

    /// <summary>The target's position, or the point towards it at the end of the attack's range.</summary>
    protected Vector2 ReachForTarget()
    {
        var from = GetAttackPoint(0);
        var reach = Target is null ? Vector2.UnitY : Target.Transform.Position - from;
        return from + reach.ClampedTo(AttackRange.Value);
    }

    protected IDamageable? NearestVictim(Vector2 center, float radius)
    {
        using var victims = Victims.InCircle(center, radius, TargetMask);
        return victims.NearestTo(center);
    }

    /// <summary>Deals the attack's damage once for each of the nearest hit boxes in a circle.</summary>
    protected void StrikeAll(Vector2 center, float radius, int limit = int.MaxValue)
    {
        using var victims = Victims.InCircle(center, radius, TargetMask, limit);
        foreach (var victim in victims)
            DealDamage(victim);
    }

    private IEnumerator<Wait> RunAttack()
    {
        IsAttacking = true;
        yield return Wait.For(DoAttack());
        StopAttack();
    }
}
