namespace Morrowkettle.Game.Battle;

/// <summary>
/// A building of the body. A virus that brings it to zero health captures it; it dies only with its infected form, and
/// then comes back if the player built it.
/// </summary>
public partial class Organ : Component, ISetup, IReset, ISpawnable, IPoolable, IRespawnable, IDestroyable
{
    public static readonly int SpawnAnim = Animator.Id("Spawn");
    public static readonly int IdleAnim = Animator.Id("Idle");
    public static readonly int DeadAnim = Animator.Id("Dead");

    [Authored] private Team.TeamInfo team = Team.TeamInfo.Cell;

    private TriggerArea? triggerArea;
    private StageManager? stages;

    /// <summary>An organ has entered the field with its first level's stats in place.</summary>
    public static event EventHandler? SpawnInField;

    public static event EventHandler? DespawnInField;

    [Authored] public int OrganId { get; private set; }

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    /// <summary>The placement that a stage organ was made from; the key of the field's registry.</summary>
    public int InstanceId { get; set; }

    public IOrganData? Data { get; private set; }

    public Team? Team { get; private set; }

    /// <summary>None for a stage's organs and for the boss.</summary>
    public Player? Owner { get; private set; }

    public DamageableBase Damageable { get; private set; } = null!;

    /// <summary>The captured form, on a child that is switched off until then. The boss has none.</summary>
    public Infectable? Infectable { get; private set; }

    public Animator? Animator { get; private set; }

    public BattleLevelUI? LevelUI { get; private set; }

    /// <summary>True once the organ has been left alone for a while.</summary>
    public virtual bool IsCombat => Damageable.IsCombat;

    protected static BattleUI? Hud => BattleUIManager.Instance?.BattleUI;

    protected bool IsCaptured => Infectable is { IsInfected: true };

    protected Collider Col { get; private set; } = null!;

    protected NavObstacle GridObstacle { get; private set; } = null!;

    /// <summary>The HUD's panel for this kind of organ.</summary>
    protected BattleOrganUI? OrganUI { get; set; }

    public virtual void Setup(IData data) => Data = data as IOrganData;

    public virtual void OnSpawnInField()
    {
        BeginInitialize();
        Damageable.HealthBar.Show();
        LevelUI?.UpdateLevel(Level);
        stages = StageManager.Instance;
        stages.OnStageReady += HandleStageReady;
        stages.OnStageFinished += HandleStageFinished;
        InvokeSpawnInField();
    }

    public virtual void OnDespawnInField()
    {
        stages?.OnStageReady -= HandleStageReady;
        stages?.OnStageFinished -= HandleStageFinished;
        DespawnInField?.Invoke(this, EventArgs.Empty);
    }

    public virtual void Enable()
    {
        Enabled = true;
        SetSolid(true);
        Damageable.Enable();
        triggerArea?.Enable();
    }

    public virtual void Disable()
    {
        Enabled = false;
        SetSolid(false);
        Damageable.Disable();
        triggerArea?.Disable();
    }

    public virtual void Reset()
    {
        Enabled = true;
        SetSolid(true);
        Damageable.Reset();
        Infectable?.SceneObject.SetActive(false);
        Infectable?.Reset();
        triggerArea?.Reset();
        destroyRoutine.Stop();
        ToRespawn = ToDestroy = IsInfected = hasDied = false;
        InfectorId = InstanceId = StageToDestroy = 0;
        TimerToDestroy = 0;
        Team = null;
        Owner = null;
        Data = null;
        Level = 1;
    }

    public virtual void SetOwner(Player owner)
    {
        Owner = owner;
        owner.ControlledOrgans.AddOrgan(this);
    }

    public virtual void ShowUI() => OrganUI?.Show(this);

    public virtual void HideUI() => OrganUI?.Hide(this);

    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        Damageable.Dead += HandleDead;
        triggerArea?.TriggerEnter += HandleTriggerEnter;
        triggerArea?.TriggerExit += HandleTriggerExit;
        Infectable?.Destroyed += HandleInfectableDestroyed;
    }

    protected override void OnDisable()
    {
        Damageable.Dead -= HandleDead;
        triggerArea?.TriggerEnter -= HandleTriggerEnter;
        triggerArea?.TriggerExit -= HandleTriggerExit;
        Infectable?.Destroyed -= HandleInfectableDestroyed;
        destroyRoutine.Stop();
    }

    protected virtual void FindComponents()
    {
        Col = Require<Collider>();
        GridObstacle = Require<NavObstacle>();
        Damageable = Require<DamageableBase>();
        Animator = GetComponentInChildren<Animator>(includeInactive: true);
        Infectable = GetComponentInChildren<Infectable>(includeInactive: true);
        triggerArea = GetComponentInChildren<TriggerArea>(includeInactive: true);
        LevelUI = GetComponentInChildren<BattleLevelUI>(includeInactive: true);
    }

    protected virtual void Initialize()
    {
        Damageable.Initialize();
        Infectable?.Initialize();
        triggerArea?.Initialize();
        Team = new Team(team);
        Infectable?.SceneObject.SetActive(false);
    }

    protected virtual bool IsReadyForLateInit() => Damageable.IsInitialized;

    protected virtual void LateInitialize()
    {
        Damageable.SetTeam(Team);
        RefreshStats();
    }

    /// <summary>Panels open only between stages.</summary>
    protected virtual void HandleStageReady(object? sender, EventArgs e)
    {
        HideUI();
        triggerArea?.Disable();
    }

    protected virtual void HandleStageFinished(object? sender, EventArgs e) => triggerArea?.Enable();

    protected void BeginInitialize()
    {
        Initialize();
        StartRoutine(EngineHelper.WaitUntil(IsReadyForLateInit, LateInitialize));
    }

    protected void InvokeSpawnInField() => SpawnInField?.Invoke(this, EventArgs.Empty);

    /// <summary>Whether the organ stands in the way of bodies and of paths.</summary>
    protected void SetSolid(bool solid) => Col.Enabled = GridObstacle.Enabled = solid;

    private bool IsOwnerVisiting(Collider other) =>
        other.SceneObject == Owner?.SceneObject && !IsCaptured && stages is { IsStageProgress: false };

    private void HandleTriggerEnter(object? sender, TriggerAreaEventArgs e)
    {
        if (IsOwnerVisiting(e.Col))
            ShowUI();
    }

    private void HandleTriggerExit(object? sender, TriggerAreaEventArgs e)
    {
        if (IsOwnerVisiting(e.Col))
            HideUI();
    }
}
