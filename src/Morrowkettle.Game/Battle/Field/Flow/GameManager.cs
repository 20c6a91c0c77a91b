namespace Morrowkettle.Game.Battle;

/// <summary>Runs one battle, from its scene being loaded to the way back to the lobby.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const string Music = "BGM_Game";
    private const int FirstHeroId = 1001;

    [Authored] private float startDelay = 0.5f;
    [Authored] private Transform boundaryContainer = null!;

    /// <summary>The parent of everything spawned into the field.</summary>
    [Authored] public Transform DynamicContainer { get; private set; } = null!;

    /// <summary>Null until the camera's opening move has returned.</summary>
    public Player? LocalPlayer { get; set; }

    public bool IsClear { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool HasEnded => IsClear || IsGameOver;

    /// <summary>The way back to the lobby has begun: nothing pauses or ends the battle any more.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Set while an advert is in front, so that losing the focus to it opens no pause popup.</summary>
    public bool ExceptApplicationFocus { get; set; }

    public bool IsPaused => GameTime.Scale == 0;

    private static BattleUI? Hud => BattleUIManager.Instance?.BattleUI;

    public void Pause()
    {
        if (!IsLoading)
            GameTime.Scale = 0;
    }

    public void Resume() => GameTime.Scale = 1;

    /// <summary>Plays the camera's opening move, peoples the field during it and then begins the stage loop.</summary>
    public void StartGame()
    {
        Thorn.Clear();
        Magma.Clear();
        Sticky.Clear();
        CombatZone.Instance.ResetZone();

        // Any organ but the boss needs an owner, and so waits for the hero.
        var stages = StageManager.Instance;
        var isBoss = stages.Chapter.StagePreset.StageSettings.OrganSpawns
            .ToLookup(spawn => DataManager.Instance.GetData<IOrganData>(spawn.Id) is BossTumorData);
        CameraRigHelper.Instance.OnGameStarted(
            () => stages.Spawner.SpawnOrgans([.. isBoss[true]], DynamicContainer),
            () => EnterField(stages, [.. isBoss[false]]));
    }

    /// <summary>
    /// Ends the battle as won, unless it has ended; the result shows after that many seconds of game time.
    /// </summary>
    public void GameClear(float time) => End(cleared: true, time);

    /// <summary>
    /// Ends the battle as lost, unless it has ended; the result shows after that many seconds of game time.
    /// </summary>
    public void GameOver(float time) => End(cleared: false, time);

    public void OpenPausePopup()
    {
        if (!IsPaused && !IsLoading)
            PopupManager.Instance.OpenPopup(Popup.PopupType.BattlePause);
    }

    public void OpenResultPopup() => PopupManager.Instance.OpenPopup(Popup.PopupType.BattleResult)
        ?.GetComponentInChildren<BattleResultUI>(includeInactive: true)?.UpdateUI();

    public void LoadLobby()
    {
        if (IsLoading)
            return;

        IsLoading = true;
        StopAllRoutines();
        Resume();
        StageManager.Instance.Disable();
        SpawnHandler.Instance.Disable();
        DestroyHandler.Instance.Disable();
        Hud?.Hide();
        StartRoutine(DoLoading());
    }

    public void ProcessBack()
    {
        if (Keyboard.WasPressed(Key.Escape))
            OpenPausePopup();
    }

    protected override void OnRegistered()
    {
        CloudServicesApi.LogLevelStart();
        TemplateManager.Instance.CreateObjectPool();
        CameraRigHelper.Instance.MoveToStartPosition();
        TextPopup.SortingOrder = 1;
        StartRoutine(LateInitialize());
    }

    protected override void OnEnable()
    {
        PopupManager.Instance.OnPopupOpened += HandlePopupOpened;
        PopupManager.Instance.OnPopupClosed += HandlePopupClosed;
        InputSystem.Current.FocusChanged += HandleFocusChanged;
        AudioManager.Instance.Play(Music, true);
    }

    protected override void OnUpdate() => ProcessBack();

    protected override void OnDisable()
    {
        InputSystem.Current.FocusChanged -= HandleFocusChanged;
        AudioManager.Instance?.Stop(Music);
        if (PopupManager.Instance is not { } popups)
            return;

        popups.OnPopupOpened -= HandlePopupOpened;
        popups.OnPopupClosed -= HandlePopupClosed;
    }

    protected override void OnDestroy()
    {
        var wasInstance = IsRegistered;
        base.OnDestroy();
        if (!wasInstance)
            return;

        PopupManager.Instance?.CloseAll();
        Resume();
    }

    private static IEnumerator<Wait> DoLoading()
    {
        RemoteAssetManager.Instance.LoadLobbyAssetsAll();
        while (!RemoteAssetManager.Instance.IsReady)
            yield return Wait.Frame;

        yield return Wait.Frame;
        LevelLoader.Instance.LoadRemoteLevel(
            nameof(LevelLoader.SceneList.LobbyUI),
            clearPrevious: true, LoadSceneMode.Additive, activate: true, controlLoadingUI: false);
    }

    private IEnumerator<Wait> LateInitialize()
    {
        yield return Wait.Seconds(startDelay);
        while (Hud is null || UserManager.Instance is not { IsLoading: false })
            yield return Wait.Frame;

        Hud.SetJoystick(BattleUI.StickKind.Floating);
        StartGame();
    }

    private void EnterField(StageManager stages, OrganSpawn[] ownedOrgans)
    {
        var settings = stages.Settings;
        var heroId = GamerServices.Instance.User.Deck.Player is { ItemId: > 0 } hero ? hero.ItemId : FirstHeroId;
        LocalPlayer = stages.Spawner.SpawnPlayer(heroId, settings.PlayerSpawnPoint, DynamicContainer);
        if (LocalPlayer is not { } player)
            return;

        player.CreateSpawnEffect();
        stages.Spawner.SpawnOrgans(ownedOrgans, DynamicContainer);
        stages.Spawner.SpawnZones(settings.ZoneSpawns, DynamicContainer);
        foreach (var child in boundaryContainer.Children)
            child.SceneObject.GetComponent<Boundary>()?.SetTargetPlayer(player);

        CameraRigHelper.Instance.SetFollow(player);
        stages.OnGameStarted();
        player.OnLocalPlayerSet();
    }

    private void End(bool cleared, float time)
    {
        if (HasEnded || IsLoading)
            return;

        IsClear = cleared;
        IsGameOver = !cleared;
        StageManager.Instance.Disable();
        Hud?.BattleHitScreenUI?.Hide();
        StartRoutine(EngineHelper.WaitForSeconds(time, OpenResultPopup));
        CloudServicesApi.LogEvent(cleared ? CloudServicesApi.EventGameClear : CloudServicesApi.EventGameOver);
    }

    private void HandleFocusChanged(bool focused)
    {
        if (!focused && !ExceptApplicationFocus)
            OpenPausePopup();
    }

    private void HandlePopupOpened(object? sender, EventArgs e) => Pause();

    private void HandlePopupClosed(object? sender, EventArgs e)
    {
        if (PopupManager.Instance.OpenPopupCount == 0)
            Resume();
    }
}
