namespace Morrowkettle.Game.Battle;

/// <summary>
/// The health of a unit or organ, and the only way damage gets in. While it is switched off it has no hit box for
/// attacks to find, but direct damage still counts.
/// </summary>
public partial class DamageableBase : Component, IReset, IDamageable
{
    private const float CombatSeconds = 7;

    [Authored] private float health = 100;
    [Authored] private List<DefenseEffect> defenseEffects = [];
    [Authored] private Transform? effectContainer = null;

    private bool takingDamage;

    public event EventHandler<DamageableBaseEventArgs>? Hit;

    /// <summary>Raised once for each life; a fatal hit raises it before <see cref="Hit"/>.</summary>
    public event EventHandler<DamageableBaseEventArgs>? Dead;

    /// <summary>Raised by <see cref="Enable"/>, as <see cref="Disabled"/> is by <see cref="Disable"/>.</summary>
    public event EventHandler? WasEnabled;

    public event EventHandler? Disabled;

    [Authored] public HitBox? HitBox { get; private set; }

    [Authored] public bool HasHead { get; private set; } = true;

    public bool IsInitialized { get; private set; }

    /// <summary>Empty until <see cref="Initialize"/>, which makes a new one for each spawn.</summary>
    public HealthSystem HealthSys { get; private set; } = new(0, 0);

    public DefenseEffectHandler? EffectHandler { get; private set; }

    /// <summary>Where the visuals of shields and status effects sit.</summary>
    public Transform EffectContainer => effectContainer ?? Transform;

    public Team? Team { get; private set; }

    /// <summary>Game time of the last hit that hurt.</summary>
    public float LastHitTime { get; private set; }

    public float DamageToTake { get; set; }

    public bool IsDead => HealthSys.IsEmpty;

    public float Health => IsDead ? 0 : HealthSys.Value;

    public float HealthMax => HealthSys.MaxValue;

    /// <summary>Despite its name, true when the owner has <i>not</i> been hurt for a while.</summary>
    public bool IsCombat => GameTime.Now - LastHitTime > CombatSeconds;

    public virtual void Initialize()
    {
        SetHealthSystem(new HealthSystem(health, health));
        HealthBar.SetStat(HealthSys);
        HitBox?.SetDamageable(this);
        EffectHandler = new DefenseEffectHandler(this);
        foreach (var effect in defenseEffects)
            EffectHandler.Add(effect);
        IsInitialized = true;
    }

    public virtual void Enable()
    {
        Enabled = true;
        WasEnabled?.Invoke(this, EventArgs.Empty);
    }

    public virtual void Disable()
    {
        Enabled = false;
        Disabled?.Invoke(this, EventArgs.Empty);
    }

    public virtual void Reset()
    {
        IsInitialized = false;
        Enabled = true;
        HitBox?.Reset();
        HealthBar.Reset();
        LastHitTime = 0;
        lastPopup = null;
        StopFlash();
        SetHealthSystem(new HealthSystem(0, 0));
        EffectHandler = null;
        SetTeam(null);
    }

    /// <summary>Back to full health, without modifiers.</summary>
    public void OnRespawn()
    {
        HealthSys.Reset();
        HealthBar.SetStat(HealthSys);
    }

    public virtual void TakeDamage(float amount, IDamageDealer? dealer = null, bool isCritical = false)
    {
        if (IsDead)
            return;

        DamageToTake = amount;
        EffectHandler?.ProcessEffects(dealer);
        if (!(DamageToTake > 0))
            return;

        LowerHealth(DamageToTake);
        LastHitTime = GameTime.Now;
        ShowDamage((int)DamageToTake, isCritical);
        if (IsDead)
            Perish(dealer);
        else
            ShowHit();
        Hit?.Invoke(this, new DamageableBaseEventArgs(dealer));
    }

    public void Heal(float amount)
    {
        if (!IsDead)
            HealthSys.Heal(amount);
    }

    /// <summary>The hit box follows this team from now on.</summary>
    public void SetTeam(Team? team)
    {
        Team?.TeamChanged -= HandleTeamChanged;
        Team = team;
        Team?.TeamChanged += HandleTeamChanged;
        UpdateTeam();
    }

    /// <summary>Takes hold at the next <see cref="Initialize"/>.</summary>
    public void AddDefenseEffect(DefenseEffect effect) => defenseEffects = [.. defenseEffects, effect];

    /// <inheritdoc cref="AddDefenseEffect"/>
    public void RemoveDefenseEffect(DefenseEffect effect)
    {
        defenseEffects = [.. defenseEffects];
        defenseEffects.Remove(effect);
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        HitBox?.SceneObject.SetActive(true);
        if (IsInitialized && (healthBarIsShown || !HealthSys.IsFull))
            HealthBar.Show();
    }

    protected override void OnDisable()
    {
        HitBox?.SceneObject.SetActive(false);
        HealthBar.Hide();
        StopFlash();
    }

    private void UpdateTeam()
    {
        if (Team?.MyTeam == Team.TeamInfo.Virus)
            HitBox?.SceneObject.Layer = EngineHelper.Layer.EnemyHitBox;
        else if (Team?.MyTeam == Team.TeamInfo.Cell)
            HitBox?.SceneObject.Layer = EngineHelper.Layer.CellHitBox;
    }

    private void SetHealthSystem(HealthSystem system)
    {
        HealthSys.ValueChanged -= HandleHealthChanged;
        HealthSys = system;
        HealthSys.ValueChanged += HandleHealthChanged;
    }

    private void LowerHealth(float amount)
    {
        takingDamage = true;
        HealthSys.TakeDamage(amount);
        takingDamage = false;
    }

    private void Perish(IDamageDealer? dealer)
    {
        // Under a penalty some base is left, which would revive the owner when the penalty ends.
        LowerHealth(HealthSys.BaseValue);
        StopFlash();
        Dead?.Invoke(this, new DamageableBaseEventArgs(dealer));
    }

    private void HandleHealthChanged(object? sender, EventArgs args)
    {
        var killedByModifier = !takingDamage && HealthSys.BaseValue > 0 && HealthSys.Value <= 0;
        if (killedByModifier)
            Perish(null);
    }

    private void HandleTeamChanged(object? sender, EventArgs args) => UpdateTeam();
}
