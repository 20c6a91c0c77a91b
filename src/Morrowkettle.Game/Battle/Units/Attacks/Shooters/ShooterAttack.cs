namespace Morrowkettle.Game.Battle;

/// <summary>An attack that fires its list of shot patterns, one after the other.</summary>
public abstract class ShooterAttack : AttackBase, IProjectileShooter
{
    [Authored] private Shot[] shots = [];
    [Authored] private bool hasDelay = false;

    /// <summary>Seconds before the second shot, the third and so on; the last entry serves any further shots.</summary>
    [Authored] private float[] delayBetweenShot = [];

    /// <summary>The attack point of each shot; a shot without an entry takes its own index.</summary>
    [Authored] private int[] apBoneIndexOfShot = [];
    [Authored] private bool hasAngleInAnim = false;
    [Authored] private Transform? firePoint = null;
    [Authored] private ProjectileEffect[] projectileEffects = [];

    private readonly List<Shot> currentShots = [];

    [Authored] public int ProjectileId { get; private set; } = 1001;

    [Authored] public float ProjectileForce { get; private set; } = 20;

    [Authored] public float LifeTime { get; protected set; } = 1.5f;

    public int ProjectileIndex { get; set; }

    public ProjectileEffectHandler? ProjectileEffectHandler { get; private set; }

    public IReadOnlyList<Shot> Shots => currentShots;

    protected override Transform BonelessAttackPoint => firePoint ?? base.BonelessAttackPoint;

    public override void Initialize()
    {
        base.Initialize();
        currentShots.Clear();
        currentShots.AddRange(shots);
        ProjectileEffectHandler = new ProjectileEffectHandler();
        foreach (var effect in projectileEffects)
            ProjectileEffectHandler.AddEffect(effect.CreateInstance());
    }

    public override void Reset()
    {
        ProjectileIndex = 0;
        ProjectileEffectHandler = null;
        base.Reset();
    }

    public Vector2 GetShootDir(Vector2 point) => DirectionToTarget(point, Vector2.UnitY) * ProjectileForce;

    /// <summary>Adds a shot, unless it is there already, for the rest of this spawn.</summary>
    public void AddShot(Shot shot)
    {
        if (!currentShots.Contains(shot))
            currentShots.Add(shot);
    }

    public void RemoveShot(Shot shot) => currentShots.Remove(shot);

    public override void PlayAttackAnim()
    {
        if (hasAngleInAnim && Weapon is not null)
            Animator?.SetFloat(AttackAngleAnim, Weapon.Transform.Up.AngleTo(Vector2.UnitY));
        base.PlayAttackAnim();
    }

    protected sealed override IEnumerator<Wait> DoAttack()
    {
        // Taken now, for a target that dies during the animation.
        var aim = GetShootDir(GetAttackPoint(0));
        PlayAttackAnim();
        if (AnimStartTime > 0)
            yield return Wait.Seconds(AnimStartTime);
        ProjectileIndex = 0;
        yield return Wait.For(Shoot(aim));
        if (AnimFinishTime > 0)
            yield return Wait.Seconds(AnimFinishTime);
    }

    /// <summary>Fires one volley.</summary>
    protected virtual IEnumerator<Wait> Shoot(Vector2 aim)
    {
        for (var i = 0; i < currentShots.Count; i++)
        {
            var shot = currentShots[i];
            if (i > 0 && hasDelay && delayBetweenShot.Length > 0)
                yield return Wait.Seconds(delayBetweenShot[Math.Min(i, delayBetweenShot.Length) - 1]);
            shot.LaunchShot(GetAttackPoint(i < apBoneIndexOfShot.Length ? apBoneIndexOfShot[i] : i), aim, this);
        }
    }
}
