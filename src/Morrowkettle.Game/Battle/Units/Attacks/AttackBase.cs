namespace Morrowkettle.Game.Battle;

/// <summary>
/// A unit's attack: its three stats, its target, its timer and the one way its hits become damage. A kind supplies
/// only what happens during one attack.
/// </summary>
public abstract partial class AttackBase : Component, IAttackable, IReset
{
    /// <summary>Above this many attacks a second the animation waits are dropped.</summary>
    public const float MAX_ATTACK_SPEED = 2.5f;

    private const float CombatSeconds = 7;

    // Stops short of the detector's edge so a target at the rim is not lost mid-swing.
    private const float RangeMargin = 0.2f;

    [Authored] private AttackEffect[] attackEffects = [];

    private Character? character;

    /// <summary>Raised by <see cref="Disable"/>.</summary>
    public event EventHandler? Disabled;

    /// <summary>Raised when an attack has started.</summary>
    public event EventHandler? Attacked;

    public event EventHandler? TargetChanged;

    [Authored] public LayerMask TargetMask { get; private set; }

    [Authored] public Weapon? Weapon { get; private set; }

    public ITargetDetector? TargetDetector { get; private set; }

    /// <summary>Like the other two stats it is empty until <see cref="Initialize"/>, and new for each spawn.</summary>
    public CharacterStat AttackDamage { get; private set; } = new();

    /// <summary>Attacks per second.</summary>
    public CharacterStat AttackSpeed { get; private set; } = new();

    public CharacterStat AttackRange { get; private set; } = new();

    /// <summary>How near a target must be for the unit to attack it.</summary>
    public float AttackRangeBound { get; private set; }

    public AttackEffectHandler? EffectHandler { get; private set; }

    public Team? Team { get; private set; }

    public IDamageable? Target { get; private set; }

    public CriticalEffect.CriticalEffectInstance? Critical { get; set; }

    public AbsorptionEffect.AbsorptionEffectInstance? Absorption { get; set; }

    public bool IsInitialized { get; private set; }

    public float Damage => AttackDamage.Value;

    public SceneObject Owner => SceneObject;

    /// <summary>Despite its name, true when the owner has <i>not</i> attacked for a while.</summary>
    public bool IsCombat => GameTime.Now - LastAttackTime > CombatSeconds;

    public virtual void Initialize()
    {
        Weapon?.Initialize();
        TargetDetector?.Initialize();
        SetStats(new CharacterStat(10, 10), new CharacterStat(1, 1), new CharacterStat(2, 2));
        EffectHandler = new AttackEffectHandler(this);
        foreach (var effect in attackEffects)
            EffectHandler.AddEffect(effect.CreateInstance());
        IsInitialized = true;
    }

    public virtual void Enable()
    {
        Enabled = true;
        Weapon?.Enable();
        TargetDetector?.Enable();
        EffectHandler?.Enable();
    }

    public virtual void Disable()
    {
        Enabled = false;
        StopAttack();
        Weapon?.Disable();
        TargetDetector?.Disable();
        EffectHandler?.Disable();
        Disabled?.Invoke(this, EventArgs.Empty);
    }

    public virtual void Reset()
    {
        IsInitialized = false;
        Enabled = true;
        StopAttack();
        Weapon?.Reset();
        TargetDetector?.Reset();
        NextAttackTime = LastAttackTime = AttackRangeBound = 0;
        SetStats(new CharacterStat(), new CharacterStat(), new CharacterStat());
        EffectHandler?.Disable();
        EffectHandler = null;
        Critical = null;
        Absorption = null;
        SetTeam(null);
        Target?.Disabled -= HandleTargetDisabled;
        Target = null;
    }

    /// <summary>Rids the stats of their modifiers.</summary>
    public void OnRespawn()
    {
        AttackDamage.Reset();
        AttackSpeed.Reset();
        AttackRange.Reset();
        TargetDetector?.Initialize();
    }

    /// <summary>Targets this team's enemies from now on, also after it changes sides.</summary>
    public void SetTeam(Team? team)
    {
        Team?.TeamChanged -= HandleTeamChanged;
        Team = team;
        Team?.TeamChanged += HandleTeamChanged;
        HandleTeamChanged(team, EventArgs.Empty);
    }

    public virtual void SetTargetMask(int layer)
    {
        TargetMask = LayerMask.Of(layer);
        TargetDetector?.TargetMask = TargetMask;
    }

    /// <summary>The target is dropped again as soon as it is switched off.</summary>
    public void ChangeTarget(IDamageable? target)
    {
        if (target == Target)
            return;

        Target?.Disabled -= HandleTargetDisabled;
        Target = target;
        Weapon?.Target = target?.Transform;
        Target?.Disabled += HandleTargetDisabled;
        TargetChanged?.Invoke(this, EventArgs.Empty);
    }

    public virtual bool IsInAttackRange(Vector2 point) =>
        Vector2.DistanceSquared(Transform.Position, point) <= AttackRangeBound * AttackRangeBound;

    public virtual void DealDamage(IDamageable? target) => DealDamage(target, Damage);

    public virtual void DealDamage(IDamageable? target, float amount)
    {
        if (target is null)
            return;

        EffectHandler?.ProcessEffects(target, index: 0);
        this.Inflict(target, amount, bookedTo: this);
    }

    protected override void OnCreate()
    {
        FindComponents();
        FindBones();
    }

    protected virtual void FindComponents()
    {
        Weapon ??= GetComponentInChildren<Weapon>();
        TargetDetector = GetComponentInChildren<ITargetDetector>();
        character = GetComponent<Character>();
        FindLooks();
    }

    protected virtual void HandleAttackDamageChanged(object? sender, EventArgs args) { }

    private void HandleAttackRangeChanged(object? sender, EventArgs args)
    {
        AttackRangeBound = AttackRange.Value - RangeMargin;
        TargetDetector?.Radius = AttackRange.Value;
    }

    private void HandleTeamChanged(object? sender, EventArgs args)
    {
        if (Team?.MyTeam == Team.TeamInfo.Virus)
            SetTargetMask(EngineHelper.Layer.CellHitBox);
        else if (Team?.MyTeam == Team.TeamInfo.Cell)
            SetTargetMask(EngineHelper.Layer.EnemyHitBox);
    }

    private void HandleTargetDisabled(object? sender, EventArgs args) => ChangeTarget(null);

    private void SetStats(CharacterStat damage, CharacterStat speed, CharacterStat range)
    {
        AttackDamage.ValueChanged -= HandleAttackDamageChanged;
        AttackRange.ValueChanged -= HandleAttackRangeChanged;
        (AttackDamage, AttackSpeed, AttackRange) = (damage, speed, range);
        AttackDamage.ValueChanged += HandleAttackDamageChanged;
        AttackRange.ValueChanged += HandleAttackRangeChanged;
    }
}
