namespace Morrowkettle.Game.Tutorial;

/// <summary>The health of a tutorial actor, and what is seen of a hit. Only an enabled one is aimed at.</summary>
public sealed class TutorialDamage : Component
{
    private const float CombatSeconds = 7;
    private const float EffectScatter = 2;

    private static readonly Vector2 PopupOffset = new(0, 3);

    [Authored] private float health = 100;
    [Authored] private bool hasPopup = true;
    [Authored] private bool hasEffect = false;
    [Authored] private bool hasFlash = true;
    [Authored] private Material? oldMat = null;
    [Authored] private Material flashMat = Material.Flash;
    [Authored] private float flashDuration = 0.1f;

    private Skeleton? skeleton;
    private Routine flash;

    public event EventHandler<DamageableBaseEventArgs>? Hit;

    /// <summary>Raised before <see cref="Hit"/>, and again by every hit on the dead.</summary>
    public event EventHandler<DamageableBaseEventArgs>? Dead;

    [Authored] public Template? DamageTextPf { get; private set; }

    [Authored] public Template? HitPf { get; private set; }

    [Authored] public HealthBar? HealthBar { get; private set; }

    [Authored] public HitBox? HitBox { get; private set; }

    [Authored] public bool HasHead { get; private set; } = true;

    /// <summary>Empty until the actor has first been in the field.</summary>
    public HealthSystem HealthSys { get; private set; } = new(0, 0);

    public float LastHitTime { get; private set; }

    public bool IsDead => HealthSys.IsEmpty;

    public float Health => HealthSys.Value;

    public float HealthMax => HealthSys.MaxValue;

    /// <summary>As in the battle, this is true once the actor has been left alone for a while.</summary>
    public bool IsCombat => GameTime.Now - LastHitTime > CombatSeconds;

    // The battle's health has these too; no tutorial actor needs them.
    public bool IsInitialized { get; }

    public Team? Team { get; }

    public DefenseEffectHandler? EffectHandler { get; }

    /// <summary>Those that can be aimed at, in the order in which they entered the field.</summary>
    internal static List<TutorialDamage> InField => SceneWorld.Current.System<Roll>().Members;

    public void TakeDamage(float dmg)
    {
        if (dmg is not > 0)
            return;

        HealthSys.TakeDamage(dmg);
        LastHitTime = GameTime.Now;
        if (hasPopup)
            DamageTextPf?.Instantiate(Transform.Position + PopupOffset).Require<TextPopup>().SetAmount((int)dmg);

        if (IsDead)
        {
            StopFlash();
            Dead?.Invoke(this, default);
        }
        else
        {
            ShowHit();
        }

        Hit?.Invoke(this, default);
    }

    protected override void OnCreate()
    {
        skeleton = GetComponentInChildren<Skeleton>();
        HealthSys = new HealthSystem(health, health);
        HealthBar ??= GetComponentInChildren<HealthBar>(includeInactive: true);
        HealthBar?.SetStat(HealthSys);
    }

    protected override void OnEnable() => InField.Add(this);

    // An actor that is switched off in mid-flash must not come back white.
    protected override void OnDisable()
    {
        InField.Remove(this);
        StopFlash();
    }

    private void ShowHit()
    {
        if (hasEffect)
            HitPf?.Instantiate(Transform.Position + Vector2.UnitY + EffectScatter * Chance.Looks.InsideUnitCircle());
        if (hasFlash && !flash.IsRunning)
        {
            skeleton?.SetMaterialOverride(oldMat, flashMat);
            flash = StartRoutine(EngineHelper.WaitForSeconds(flashDuration, StopFlash));
        }

        HealthBar?.Show();
    }

    private void StopFlash()
    {
        flash.Stop();
        skeleton?.RemoveMaterialOverride(oldMat);
    }

    private sealed class Roll : WorldSystem
    {
        public List<TutorialDamage> Members { get; } = [];
    }
}
