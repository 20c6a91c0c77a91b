namespace Morrowkettle.Game.Battle;

/// <summary>
/// The root of every battle unit. It has no combat rule of its own: it takes its health, movement, attack and brain
/// through each spawn, from the pool and back.
/// </summary>
public partial class Character : Component, ISetup, IReset, ISpawnable, IPoolable, IPosition, IDestroyable
{
    [Authored] private bool hasGeneSystem = true;
    [Authored] private Team.TeamInfo team = Team.TeamInfo.Cell;
    [Authored] private List<CharacterEffect> effects = [];

    private readonly List<CharacterEffect> currentEffects = [];
    private DamageableBase? damageable;
    private MovementBase? movable;

    public Character()
    {
        Team = new Team(team);
        CharacterStatus = new CharacterStatus(this);
    }

    /// <summary>Raised once for each life, after the unit has been switched off.</summary>
    public event EventHandler? Dead;

    [Authored] public int CharacterId { get; private set; }

    [Authored] public bool IsSynthesizable { get; private set; }

    [Authored] public bool IsDividable { get; private set; }

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    public Body? Rb { get; private set; }

    public CircleCollider? Col { get; private set; }

    /// <summary>Every unit has one but the antibody cell, which cannot be hurt.</summary>
    public DamageableBase Damageable => damageable ?? Require<DamageableBase>();

    /// <summary>Every unit has one but the antibody cell, which is carried.</summary>
    public MovementBase Movable => movable ?? Require<MovementBase>();

    public AttackBase Attackable { get; private set; } = null!;

    public ICharacterController? CharacterController { get; private set; }

    /// <summary>Null while the unit is in its pool.</summary>
    public ICharacterData? Data { get; private set; }

    public Team Team { get; private set; }

    public CharacterStatus CharacterStatus { get; private set; }

    public LevelSystem SynthesisLevel { get; private set; } = NewSynthesisLevel();

    public GeneSystem? GeneSystem { get; private set; }

    /// <summary>The unit has died, by its health or otherwise, and has not come back.</summary>
    public bool HasDied { get; protected set; }

    public Vector2 Position => Transform.Position;

    /// <summary>Long enough for the death animation.</summary>
    public float DestroyDelay => 0.5f;

    public virtual void Setup(IData data) => Data = data as ICharacterData;

    public virtual void OnSpawnInField()
    {
        Initialize();
        StartRoutine(EngineHelper.WaitUntil(IsReadyForLateInit, LateInitialize));
        damageable?.SetTeam(Team);
        Attackable.SetTeam(Team);
        LevelUI.SetLevel(SynthesisLevel);
    }

    public virtual void OnDespawnInField() { }

    public virtual void Enable()
    {
        Enabled = true;
        Col?.Enabled = true;
        movable?.Enable();
        damageable?.Enable();
        Attackable.Enable();
        CharacterController?.Enable();
    }

    public virtual void Disable()
    {
        Enabled = false;
        Col?.Enabled = false;
        movable?.Disable();
        damageable?.Disable();
        Attackable.Disable();
        CharacterController?.Disable();
        Rb?.Velocity = Vector2.Zero;
    }

    /// <summary>Ends the unit with its death animation and effect.</summary>
    public virtual void Die()
    {
        if (!BeginDeath())
            return;

        PlayDeath();
        ShadowGo?.SetActive(false);
        CreateDeadEffect();
        EndDeath();
    }

    /// <summary>Ends the unit without any show, whatever the flag says.</summary>
    public virtual void Die(bool instantly)
    {
        if (BeginDeath())
            EndDeath();
    }

    public virtual void Reset()
    {
        Enabled = true;
        Col?.Enabled = true;
        Attackable.Reset();
        damageable?.Reset();
        movable?.Reset();
        CharacterController?.Reset();
        ResetLooks();
        Data = null;
        GeneSystem = null;
        SynthesisLevel.LevelChanged -= HandleSynthLevelChanged;
    }

    public CharacterEffect? GetEffect(CharacterEffect.EffectType type)
    {
        foreach (var effect in currentEffects)
        {
            if (effect.Type == type)
                return effect;
        }

        return null;
    }

    /// <summary>Replaces a listed effect of the same type.</summary>
    public void AddEffect(CharacterEffect? effect)
    {
        if (effect is null)
            return;

        RemoveEffect(GetEffect(effect.Type));
        currentEffects.Add(effect);
    }

    public void RemoveEffect(CharacterEffect? effect)
    {
        if (effect is not null)
            currentEffects.Remove(effect);
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnEnable() => damageable?.Dead += HandleDead;

    protected override void OnDisable() => damageable?.Dead -= HandleDead;

    protected virtual void FindComponents()
    {
        Col = GetComponent<CircleCollider>();
        Rb = GetComponent<Body>();
        damageable = GetComponent<DamageableBase>();
        movable = GetComponent<MovementBase>();
        Attackable = Require<AttackBase>();
        CharacterController = GetComponent<ICharacterController>();
        FindLooks();
        FindBones();
    }

    /// <summary>For a kind that hangs something on its model.</summary>
    protected virtual void FindBones() { }

    protected virtual void Initialize()
    {
        damageable?.Initialize();
        movable?.Initialize();
        Attackable.Initialize();
        CharacterController?.Initialize();
        InitializeLooks();

        HasDied = false;
        Team = new Team(team);
        CharacterStatus = new CharacterStatus(this);
        SynthesisLevel = NewSynthesisLevel();
        SynthesisLevel.LevelChanged += HandleSynthLevelChanged;
        GeneSystem = hasGeneSystem ? new GeneSystem(this) : null;
        currentEffects.Clear();
        currentEffects.AddRange(effects);
    }

    protected virtual bool IsReadyForLateInit() =>
        Movable.IsInitialized && Damageable.IsInitialized && Attackable.IsInitialized;

    protected virtual void LateInitialize()
    {
        UpdateStats();
        if (Data?.GetStats().GetGenes() is { } genes)
            GeneSystem?.SetupGenes(genes);
    }

    /// <summary>Switches the unit off; false when it has died already.</summary>
    protected bool BeginDeath()
    {
        if (HasDied)
            return false;

        HasDied = true;
        Disable();
        return true;
    }

    protected void RaiseDead() => Dead?.Invoke(this, EventArgs.Empty);

    private static LevelSystem NewSynthesisLevel() => new(ICharacterData.MaxSynthesisLevel, 1, hasExp: false);

    private void EndDeath()
    {
        DestroyHandler.Instance.HandleDead(this);
        RaiseDead();
    }

    private void HandleDead(object? sender, DamageableBaseEventArgs args) => Die();
}
