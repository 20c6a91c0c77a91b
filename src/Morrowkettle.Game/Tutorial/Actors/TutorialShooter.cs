namespace Morrowkettle.Game.Tutorial;

/// <summary>
/// Fires <see cref="TutorialProjectile"/>s. The cells and the heart are shooters that fire by themselves; the hero
/// carries a plain one and decides when.
/// </summary>
public class TutorialShooter : TutorialAttacker
{
    private Routine shot;

    public TutorialShooter() => Damage = 40;

    [Authored] public float ProjectileForce { get; protected set; } = 45;

    [Authored] public Template ProjectilePf { get; private set; } = null!;

    [Authored] public Transform AttackPoint { get; private set; } = null!;

    /// <summary>Turned towards the target as each shot starts.</summary>
    [Authored] public Transform? Pivot { get; private set; }

    /// <summary>Seconds from taking aim until the shot leaves.</summary>
    [Authored] public float ShotDelay { get; protected set; } = 0.2f;

    /// <summary>From taking aim until the shot leaves.</summary>
    public bool IsAttacking => shot.IsRunning;

    /// <summary>Plays the attack; a shooter without one fires all the same.</summary>
    protected Animator? Animator { get; private set; }

    /// <summary>Fires if there is a target and the next attack is due.</summary>
    public void Attack()
    {
        if (Target is null || !TakeTurn())
            return;

        shot = StartRoutine(Shoot(Aim));
        Animator?.SetFloat(AttackBase.AttackAngleAnim, Aim.AngleTo(Vector2.UnitY));
        Animator?.SetTrigger("Attack");
    }

    protected override void OnCreate() => Animator = GetComponentInChildren<Animator>();

    protected void AttackNearest()
    {
        UpdateTarget();
        Attack();
    }

    private IEnumerator<Wait> Shoot(Vector2 direction)
    {
        Pivot?.Rotation = direction.Angle();
        yield return Wait.Seconds(ShotDelay);
        ProjectilePf.Instantiate(AttackPoint.Position).Require<TutorialProjectile>()
            .Launch(direction * ProjectileForce, Damage);
    }
}
