namespace Morrowkettle.Game.Battle;

/// <summary>
/// The viruses' boss, which shows itself for each big wave. Before the last round, defeat only enrages it;
/// in the last it stands up and fights, and its death clears the chapter.
/// </summary>
public sealed class BossTumor : Organ
{
    public const float FINAL_RAGE_HEALTH_PCT = 0.7f;

    public static readonly int RageAnim = Animator.Id("Rage");
    public static readonly int StandupAnim = Animator.Id("Standup");

    private const float BurnInterval = 0.5f;
    private const float BurnShare = 0.25f;
    private const float BurstScatter = 6;
    private const int BurstEffectId = 1004;

    private readonly List<Collider> burning = [];

    /// <summary>Everything that is seen of the boss; switched off between big waves.</summary>
    [Authored] private SceneObject visuals = null!;

    /// <summary>Carries the bars, and moves up when the boss stands.</summary>
    [Authored] private Transform canvas = null!;
    [Authored] private Vector2 canvasTargetPos = new(0, 9.5f);
    [Authored] private float finalRageDelay = 3;
    [Authored] private int spawnAtOnce = 4;

    /// <summary>With <see cref="radius"/>, the circle that the standing boss burns.</summary>
    [Authored] private Vector2 offset = new(0, 3.5f);
    [Authored] private float radius = 5;

    /// <summary>Marks that circle on the ground.</summary>
    [Authored] private SceneObject? burnGo = null;

    private Body body = null!;
    private BossStateMachine stateMachine = null!;

    public event EventHandler? OnRage;

    public event EventHandler? OnExtremeRage;

    /// <summary>Raised just before the boss goes out of view.</summary>
    public event EventHandler? Leaving;

    [Authored] public Transform? ExitPoint { get; private set; }

    public MovementBase Movable { get; private set; } = null!;

    public AttackBase Attackable { get; private set; } = null!;

    public InfectSystem InfectSystem { get; private set; } = null!;

    public bool IsRage { get; private set; }

    public bool IsExtremeRage { get; private set; }

    public bool IsAnyRage => IsRage || IsExtremeRage;

    /// <summary>It is in the field and can be hurt.</summary>
    public bool CanBeFought => visuals.IsActive && Damageable is { Enabled: true, IsDead: false };

    /// <summary>The game time at which the rage began.</summary>
    public float RageTime { get; private set; }

    public float ExtremeRageTime { get; private set; }

    public int[] VirusIdsToSpawn { get; private set; } = [];

    public BossTumorStats GetStats() => ((BossTumorData)Data!).Stats.GetStatsOnLevel(Level);

    public override void OnSpawnInField()
    {
        BeginInitialize();
        LevelUI?.Hide();
        InvokeSpawnInField();
    }

    public override void Enable()
    {
        base.Enable();
        StartFighting();
    }

    public override void Disable()
    {
        base.Disable();
        StopFighting();
    }

    /// <summary>Comes into view with the camera's pan; calls back when it can be fought.</summary>
    public void Appear(Action? callback)
    {
        visuals.SetActive(true);
        Animator?.Rebind();
        Animator?.SetTrigger(SpawnAnim);
        Hud?.Hide();
        CameraRigHelper.Instance.OnBigWaveStarted(null, () =>
        {
            Enabled = true;
            Damageable.Enable();
            SetSolid(true);
            LevelUI?.Show();
            LevelUI?.UpdateLevel(Level);
            Hud?.Show();
            callback?.Invoke();
        });
    }

    public void Disappear()
    {
        Leaving?.Invoke(this, EventArgs.Empty);
        visuals.SetActive(false);
    }

    public void StartRage()
    {
        if (IsRage)
            return;

        IsRage = true;
        RageTime = GameTime.Now;
        StageManager.Instance.StageEntities.ChangeToRush(true);
        Animator?.SetBool(RageAnim, true);
        OnRage?.Invoke(this, EventArgs.Empty);
    }

    public void StopRage()
    {
        if (!IsRage)
            return;

        IsRage = false;
        Damageable.Disable();
        SetSolid(false);
        Animator?.SetBool(RageAnim, false);
        InfectSystem.Initialize();

        // A boss at its top level gets no level-up to refill its health and size its new gauge.
        RefreshStats();
    }

    public void StartExtremeRage()
    {
        if (IsExtremeRage)
            return;

        IsExtremeRage = true;
        ExtremeRageTime = GameTime.Now;
        Damageable.Disable();
        var stages = StageManager.Instance;
        stages.StageEntities.ChangeToRush(true);
        stages.StageEntities.ClearObstacles();
        stages.StageEntities.ClearZones();
        Animator?.SetTrigger(StandupAnim);
        StartRoutine(EngineHelper.WaitForSeconds(finalRageDelay, StandUp));
        OnExtremeRage?.Invoke(this, EventArgs.Empty);
        stages.GameEventHandler.ClearEvents();
    }

    /// <summary>Lets out one burst of rushing viruses, all of one kind.</summary>
    public void SpawnVirus()
    {
        if (VirusIdsToSpawn.Length == 0)
            return;

        var id = Chance.Game.Pick(VirusIdsToSpawn);
        var (stages, field) = (StageManager.Instance, GameManager.Instance.DynamicContainer);
        for (var i = 0; i < spawnAtOnce; i++)
        {
            // Beside the field's edge the scatter would reach through the wall.
            var scatter = Chance.Game.InsideUnitCircle() * BurstScatter;
            var point = stages.World.GetReachablePoint(Transform.Position + scatter);
            if (stages.Spawner.SpawnVirus(id, point, rush: true, randOffset: false, field) is not null)
                Effect.Create(BurstEffectId, point + Vector2.UnitY);
        }
    }

    /// <summary>Free of charge, and raises the level of all viruses with it.</summary>
    public override bool LevelUp()
    {
        if (IsLevelMax)
            return false;

        AddLevel();
        StageStats.VirusStats.LevelUp();
        return true;
    }

    /// <summary>The body stays where it falls.</summary>
    public override void Die()
    {
        Disable();
        LevelUI?.Hide();
        burnGo?.SetActive(false);
        Animator?.SetTrigger(DeadAnim);
        CreateDeadEffect(Vector2.UnitY);
        StopAllRoutines();
        InvokeDead();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Damageable.Hit += HandleHit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Damageable.Hit -= HandleHit;
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        body = Require<Body>();
        stateMachine = Require<BossStateMachine>();
        Movable = Require<MovementBase>();
        Attackable = Require<AttackBase>();
        InfectSystem = Require<InfectSystem>();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Attackable.Initialize();
        Movable.Initialize();
        InfectSystem.Initialize();
        stateMachine.Initialize();
        body.Kind = BodyKind.Static;
        StageStats.VirusStats.Level = 1;
        SetSolid(false);
        Damageable.Disable();
        StopFighting();
        Attackable.SetTeam(Team);
    }

    protected override void LateInitialize()
    {
        base.LateInitialize();
        Disappear();
    }

    protected override void UpdateStats()
    {
        base.UpdateStats();
        var stats = GetStats();
        Movable.MoveSpeed.SetMaxAndBaseValue(stats.Speed);
        Attackable.AttackDamage.SetMaxAndBaseValue(stats.Damage);
        Attackable.AttackSpeed.SetMaxAndBaseValue(stats.AttackSpeed);
        Attackable.AttackRange.SetMaxAndBaseValue(stats.Range);
        InfectSystem.SetInfectStat(stats.InfectMax, stats.InfectSpeed);
        VirusIdsToSpawn = stats.VirusIdsToSpawn;
    }

    protected override void HandleDead(object? sender, DamageableBaseEventArgs e)
    {
        if (StageManager.Instance.IsLastStage)
        {
            Die();
            return;
        }

        Damageable.Disable();
        LevelUI?.Hide();
        StartRage();
    }

    private void HandleHit(object? sender, DamageableBaseEventArgs e)
    {
        if (StageManager.Instance.IsLastStage && Damageable.Health < Damageable.HealthMax * FINAL_RAGE_HEALTH_PCT)
            StartExtremeRage();
    }

    private void StartFighting()
    {
        Movable.Enable();
        Attackable.Enable();
        stateMachine.Enable();
    }

    private void StopFighting()
    {
        Movable.Disable();
        Attackable.Disable();
        stateMachine.Disable();
    }

    private void StandUp()
    {
        Col.IsTrigger = true;
        GridObstacle.Enabled = false;
        Damageable.Enable();
        StartFighting();
        canvas.LocalPosition = canvasTargetPos;
        stateMachine.ReplaceStatesTo(StatesType.Boss);
        body.Kind = BodyKind.Dynamic;
        burnGo?.SetActive(true);
        StartRoutine(EngineHelper.Loop(BurnInterval, Burn));
    }

    private void Burn()
    {
        PhysicsQuery.OverlapCircle(Transform.Position + offset, radius, Attackable.TargetMask, burning);
        foreach (var collider in burning)
            collider.GetComponent<HitBox>()?.Damageable?.TakeDamage(Attackable.Damage * BurnShare);
    }
}
