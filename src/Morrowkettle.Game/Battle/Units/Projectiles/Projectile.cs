namespace Morrowkettle.Game.Battle;

/// <summary>
/// A pooled shot. It ends on its first hit unless an effect keeps it flying, on an obstacle, or when its time is up.
/// Effects see it as the dealer, but its damage is booked to its shooter.
/// </summary>
public class Projectile : Component, ISetup, IReset, ISpawnable, IPoolable, IDestroyable, IDamageDealer,
    ITriggerEnterListener
{
    private const float UnlaunchedDamage = 10;

    /// <summary>The visual effect where it ends, when there is no <see cref="hit"/>; 0 for none.</summary>
    [Authored] private int hitEffectId = 1002;
    [Authored] private Template? hit = null;
    [Authored] private Vector2 hitOffset = Vector2.Zero;
    [Authored] private Template? flash = null;
    [Authored] private Vector2 flashOffset = Vector2.Zero;

    private readonly List<IDamageable> damageTargets = [];
    private AttackEffectHandler? effectHandler;
    private float launchStrength;
    private float endTime = float.PositiveInfinity;

    public event EventHandler? Destroyed;

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    public ProjectileData? Data { get; private set; }

    public IProjectileShooter? Shooter { get; private set; }

    public SceneObject? Owner => Shooter?.SceneObject;

    public Team? Team { get; private set; }

    public LayerMask TargetMask { get; private set; }

    public float Damage { get; private set; } = UnlaunchedDamage;

    /// <summary>Its place in its volley, from 0; -1 until it is launched.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Hits and obstacles met so far.</summary>
    public int CollisionCount { get; private set; }

    /// <summary>Set at each contact; an effect clears it to keep the projectile flying.</summary>
    public bool ToDestroy { get; set; }

    /// <summary>Whom it has hurt, in order.</summary>
    public IReadOnlyList<IDamageable> DamageTargets => damageTargets;

    public ProjectileEffectHandler? ProjectileEffectHandler { get; private set; }

    public CriticalEffect.CriticalEffectInstance? Critical { get; set; }

    public AbsorptionEffect.AbsorptionEffectInstance? Absorption { get; set; }

    public float DestroyDelay => 0;

    /// <summary>Also true while it waits in its pool.</summary>
    public new bool IsDestroyed => !SceneObject.IsActive;

    protected Body Body { get; private set; } = null!;

    /// <summary>Launches the next projectile of the shooter's volley; null when none can be made.</summary>
    public static Projectile? Fire(Vector2 position, Vector2 force, IProjectileShooter shooter)
    {
        var projectile = FactoryManager.Instance.CreateSceneInstance<Projectile>(
            shooter.ProjectileId, position, 0, GameManager.Instance.DynamicContainer);
        projectile?.Launch(force, shooter, shooter.ProjectileIndex++);
        return projectile;
    }

    public void Setup(IData data) => Data = data as ProjectileData;

    public virtual void Initialize() { }

    public void OnSpawnInField() => Initialize();

    public void OnDespawnInField() { }

    public virtual void Reset()
    {
        Data = null;
        effectHandler = null;
        ProjectileEffectHandler = null;
        Critical = null;
        Absorption = null;
        Team = null;
        Shooter = null;
        TargetMask = LayerMask.None;
        ToDestroy = false;
        Damage = UnlaunchedDamage;
        Index = -1;
        CollisionCount = 0;
        endTime = float.PositiveInfinity;
        Body.Velocity = Vector2.Zero;
        damageTargets.Clear();
    }

    public void Launch(Vector2 force, IProjectileShooter shooter, int index)
    {
        launchStrength = force.Length();
        ChangeDirection(force);

        Shooter = shooter;
        TargetMask = shooter.TargetMask;
        Damage = shooter.Damage;
        Team = shooter.Team;
        Index = index;
        endTime = GameTime.Now + shooter.LifeTime;

        effectHandler = shooter.EffectHandler;
        effectHandler?.Equip(this);
        ProjectileEffectHandler = shooter.ProjectileEffectHandler;
        ProjectileEffectHandler?.OnLaunched(this);
        if (flash is not null)
            PlayOnce(flash, Transform.Position + flashOffset, Transform.Rotation);
    }

    /// <summary>Turns it and sends it off as hard as it was launched.</summary>
    public void ChangeDirection(Vector2 dir)
    {
        Transform.Rotation = dir.Angle();
        Propel(dir);
    }

    public void AddDamage(float dmg) => Damage += dmg;

    public void MultDamage(float pct) => Damage *= pct;

    public void DealDamage(IDamageable? target)
    {
        if (target is null)
            return;

        this.Inflict(target, Damage, bookedTo: Shooter);
        damageTargets.Add(target);
    }

    public virtual void OnTriggerEntered(Collider other)
    {
        if (IsDestroyed)
            return;

        if (IsTarget(other))
            OnHitTarget(other.GetComponent<HitBox>());
        else if (IsObstacle(other.SceneObject.Layer))
            OnHitObstacle(other);
    }

    public virtual void OnHitTarget(HitBox? hitBox)
    {
        if (hitBox?.Damageable is not { } target)
            return;

        ToDestroy = true;
        CollisionCount++;
        Strike(target);
        if (ToDestroy)
            Die();
    }

    public void OnHitObstacle(Collider obstacle)
    {
        ToDestroy = true;
        CollisionCount++;
        effectHandler?.ProcessEffects(this, obstacle, Index);
        ProjectileEffectHandler?.ProcessEffects(this, obstacle, Index);
        if (ToDestroy)
            Die();
    }

    public void Die()
    {
        if (IsDestroyed)
            return;

        if (hit is not null)
            PlayOnce(hit, Transform.Position + hitOffset, 0);
        else
            Effect.Create(hitEffectId, Transform.Position);
        DestroyHandler.Instance.HandleDead(this);
        Destroyed?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreate() => Body = Require<Body>();

    protected override void OnUpdate()
    {
        if (GameTime.Now >= endTime)
            Die();
    }

    protected virtual bool IsTarget(Collider other) => TargetMask.Contains(other.SceneObject.Layer);

    protected virtual bool IsObstacle(int layer) =>
        layer == EngineHelper.Layer.Environment || layer == EngineHelper.Layer.ProjectileOnly;

    /// <summary>One hit: the shooter's on-hit effects, the damage, then the projectile's own effects.</summary>
    protected void Strike(IDamageable target)
    {
        effectHandler?.ProcessEffects(this, target, Index);
        DealDamage(target);
        ProjectileEffectHandler?.ProcessEffects(this, target, Index);
    }

    protected void Propel(Vector2 dir)
    {
        Body.Velocity = Vector2.Zero;
        Body.AddImpulse(dir.Normalized() * launchStrength);
    }

    private static void PlayOnce(Template template, Vector2 position, float rotation)
    {
        var instance = template.Instantiate(position, rotation);
        if (instance.GetComponentInChildren<ParticleEffect>() is { } particles)
            instance.Destroy(particles.Duration);
    }
}
