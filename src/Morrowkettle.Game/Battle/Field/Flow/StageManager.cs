namespace Morrowkettle.Game.Battle;

/// <summary>Drives a chapter through its stages and rounds, and holds the companions that do the work.</summary>
public sealed class StageManager : Singleton<StageManager>
{
    /// <summary>Seconds for which a stage must have looked clear.</summary>
    public const float TIME_FOR_STAGE_CLEAR = 1;

    /// <summary>Seconds from announcing a stage to starting it.</summary>
    public const float NEXT_STAGE_START_DELAY = 2;

    private const float ClearCheckInterval = 2.1f;
    private const float ShortestRage = 5;
    private const float CellScatter = 3;

    /// <summary>Further from the middle of the field, the text would run off the screen.</summary>
    private const float ClearTextReach = 7;

    /// <summary>Keeps the hero in the base between stages.</summary>
    [Authored] private SceneObject wall = null!;

    private Routine preparation;
    private Routine clearCheck;

    /// <summary>A stage is announced; it starts <see cref="NEXT_STAGE_START_DELAY"/> later.</summary>
    public event EventHandler? OnStageReady;

    /// <summary>In a big wave the boss is still appearing.</summary>
    public event EventHandler? OnStageStarted;

    /// <summary>The hero is back in the base. Not raised for the chapter's last stage.</summary>
    public event EventHandler? OnStageFinished;

    [Authored] public ChapterSo Chapter { get; set; } = null!;

    public StageSettingsGlobal Settings => Chapter.StagePreset.StageSettingsGlobal;

    public World World { get; private set; } = null!;

    public StageSpawner Spawner { get; private set; } = null!;

    public StageEntities StageEntities { get; private set; } = null!;

    public StageStats StageStats { get; private set; } = null!;

    public StageItems StageItems { get; private set; } = null!;

    public GameEventHandler GameEventHandler { get; private set; } = null!;

    public bool IsStageProgress { get; set; }

    public int Round { get; set; } = 1;

    /// <summary>Counted from 1; between stages it is still the one just played.</summary>
    public int CurrentStageNumber { get; set; }

    public Stage? CurrentStage { get; set; }

    /// <summary>Built during the camera's opening move, before the hero and any stage.</summary>
    public BossTumor BossTumor { get; set; } = null!;

    public bool IsBigWave => CurrentStage is { IsBigWave: true };

    public bool IsLastRound => Round >= Settings.Round;

    public bool IsLastStage => IsBigWave && IsLastRound;

    /// <summary>Where rushing viruses run to.</summary>
    public InfectZone? InfectZone =>
        field is { IsDestroyed: false } ? field : field = SceneWorld.Current.Find<InfectZone>();

    private static Player Player => GameManager.Instance.LocalPlayer!;

    private static BattleUI Hud => BattleUIManager.Instance.BattleUI;

    public void Enable() => SceneObject.SetActive(true);

    /// <summary>Ends every routine of the stage loop and its companions.</summary>
    public void Disable() => SceneObject.SetActive(false);

    public void OnGameStarted()
    {
        StageStats.OnChapterStarted(Chapter);
        GameEventHandler.OnChapterStarted(Chapter);
        Hud.NextBtn.OnButtonClicked += HandleNext;
        Next();
    }

    /// <summary>Announces the next stage, unless one is announced or being played.</summary>
    public void Next()
    {
        if (!IsStageProgress && !preparation.IsRunning)
            preparation = StartRoutine(NextStage());
    }

    public void StartStage()
    {
        if (IsStageProgress || GameManager.Instance.HasEnded)
            return;

        IsStageProgress = true;
        var stage = CurrentStage = Chapter.GetStage(CurrentStageNumber++);
        Debug.Log($"StartStage :: CurrentStageNumber: {CurrentStageNumber}, name: {stage.Name}");
        if (stage.IsBigWave)
        {
            Player.Movable.Disable();
            Hud.Hide();
            BossTumor.Appear(() => HandleBossAppeared(stage));
        }
        else
        {
            FillField(stage);
            BossTumor.InfectSystem.StartInfect();
        }

        if (!clearCheck.IsRunning)
            clearCheck = StartRoutine(DoCheckStageClear(ClearCheckInterval, TIME_FOR_STAGE_CLEAR));
        OnStageStarted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Whether the running stage's goal is met at this moment.</summary>
    public bool IsClear()
    {
        if (!IsStageProgress)
            return false;
        if (IsLastStage)
            return BossTumor.Damageable.IsDead;
        if (IsBigWave && !(BossTumor.IsRage && GameTime.Now - BossTumor.RageTime > ShortestRage))
            return false;

        return !Spawner.IsSpawning && StageEntities.IsEnemyZero;
    }

    public void ClearStage()
    {
        if (!IsStageProgress || GameManager.Instance.HasEnded)
            return;

        Debug.Log($"ClearStage :: CurrentStage: {CurrentStageNumber}");
        CloudServicesApi.LogEvent(CloudServicesApi.EventClearStage, Chapter.ChapterId, CurrentStageNumber);
        IsStageProgress = false;
        ShowClearText();
        clearCheck.Stop();
        CombatZone.Instance.ResetZone();
        Spawner.Disable();
        // Before the sweep, or an event that watches what is swept away would fire into the next stage.
        GameEventHandler.OnStageClear();
        StageEntities.OnStageClear();
        Spawner.OnStageClear();
        StageItems.OnStageClear();
        BossTumor.InfectSystem.StopInfect();
        foreach (var health in OwnOrgans().Prepend(Player.Damageable))
        {
            health.Disable();
            health.HealthBar.Show();
        }

        if (IsLastStage)
        {
            GameManager.Instance.GameClear(1.5f);
            return;
        }

        if (IsBigWave)
            OnBigWaveFinished();
        StartRoutine(EngineHelper.WaitForSeconds(1, ReturnToBase));
        StartRoutine(EngineHelper.WaitForSeconds(3, Hud.NextBtn.Show));
    }

    /// <summary>Sends the boss away stronger, heals the hero's side and offers the round's trades.</summary>
    public void OnBigWaveFinished()
    {
        if (GameManager.Instance.HasEnded)
            return;

        Debug.Log($"StageManager :: FinishBigWave :: Round: {Round}");
        BossTumor.StopRage();
        BossTumor.Disappear();
        BossTumor.LevelUp();
        foreach (var health in OwnOrgans().Prepend(Player.Damageable))
            health.HealthSys.Reset();
        StartRoutine(EngineHelper.WaitForSeconds(0.5f, OpenBonusPopup));
    }

    public void OpenBonusPopup() => PopupManager.Instance.OpenPopup(Popup.PopupType.BattleStageReward)
        ?.GetComponentInChildren<BattleBonusUI>(includeInactive: true)?.UpdateUI();

    /// <summary>The number of the last stage cleared, once the battle has ended.</summary>
    public int GetClearStageNumber() => Math.Max(0, CurrentStageNumber - (GameManager.Instance.IsClear ? 0 : 1));

    protected override void OnRegistered()
    {
        World = Companion<World>();
        Spawner = Companion<StageSpawner>();
        StageEntities = Companion<StageEntities>();
        StageStats = Companion<StageStats>();
        StageItems = Companion<StageItems>();
        GameEventHandler = Companion<GameEventHandler>();
    }

    private static IEnumerable<DamageableBase> OwnOrgans() =>
        Player.ControlledOrgans.Organs.Select(organ => organ.Damageable);

    private static void MoveParty(Vector2 point)
    {
        Player.Transform.Position = point;
        Player.CreateSpawnEffect();
        foreach (var cell in Player.ControlledCells.Cells)
            cell.Transform.Position = point + CellScatter * Chance.Game.InsideUnitBall();
    }

    private static void ShowClearText()
    {
        var x = Math.Clamp(Player.Position.X, -ClearTextReach, ClearTextReach);
        var text = TextPopup.Create(TextPopup.Clear, new Vector2(x, Player.Position.Y + 10));
        text?.SetLifetime(0.5f);
        text?.SetMoveVector(0, TextPopup.RandomRise());
    }

    private T Companion<T>() where T : class =>
        GetComponentInChildren<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    private IEnumerator<Wait> NextStage()
    {
        foreach (var health in OwnOrgans().Append(Player.Damageable))
            health.Enable();
        if (IsBigWave)
            Round++;

        wall.SetActive(false);
        Hud.NextBtn.Hide();
        if (CurrentStageNumber > 0)
            MoveParty(Chapter.GetStage(CurrentStageNumber).PlayerSpawnPoint.Position);

        OnStageReady?.Invoke(this, EventArgs.Empty);
        yield return Wait.Seconds(NEXT_STAGE_START_DELAY);
        StartStage();
    }

    private IEnumerator<Wait> DoCheckStageClear(float interval, float clearTimer)
    {
        for (var clearFor = 0f; clearFor < clearTimer; clearFor = IsClear() ? clearFor + interval : 0)
            yield return Wait.Seconds(interval);
        ClearStage();
    }

    private void HandleBossAppeared(Stage stage)
    {
        // The battle or the stage may have ended while the camera was away.
        if (!SceneObject.IsActive)
            return;

        Player.Movable.Enable();
        Hud.Show();
        if (!IsStageProgress)
            return;

        BossTumor.InfectSystem.StartInfect();
        FillField(stage);
    }

    private void FillField(Stage stage)
    {
        Spawner.OnStageStarted(stage);
        StageEntities.OnStageStarted();
        GameEventHandler.OnStageStarted(stage.StageEvents);
    }

    private void ReturnToBase()
    {
        wall.SetActive(true);
        Spawner.Enable();
        MoveParty(Settings.PlayerSpawnPoint1);
        Player.DividedCells.DestroyAll();
        OnStageFinished?.Invoke(this, EventArgs.Empty);
    }

    private void HandleNext(object? sender, ButtonEventArgs e) => Next();
}
