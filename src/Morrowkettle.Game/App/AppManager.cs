/*
 * Runs start-up as a chain of routines: DoLoadingAll waits for the remote settings and the
 * download size, then either stops with a popup or goes on through the download, if there is one,
 * to sign-in and connection, and last to DoLoadingScene. Callbacks from the services only set
 * flags, which the routines poll. Failures meet in StopWith, which halts the chain for good. The
 * loop that restores a lost link starts with the first scene's loading and survives such a stop.
 */
namespace Morrowkettle.Game.App;

/// <summary>Takes the game from launch to its first scene, and from then on keeps the server link alive.</summary>
public sealed class AppManager : Singleton<AppManager>
{
    private const float AnswerSeconds = 10;
    private const float SignInCheckSeconds = 0.5f;

    [Authored] private Template appUpdatePopup = null!;
    [Authored] private Template serverClosedpopupGo = null!;

    private bool receiveRemoteSettings;
    private bool serverClosed;
    private bool userReceived;
    /// <summary>
    /// Set by StopWith and never cleared, so the first popup is final.
    /// </summary>
    private bool stopped;
    /// <summary>
    /// True from the start of a reconnection attempt until OnNetworkConnected, so that the loop
    /// does not start a second one meanwhile.
    /// </summary>
    private bool tryConnecting;
    private Routine cncTweener;

    /// <summary>Made as start-up begins. Content makes a blank manager to read its defaults, with no game running.</summary>
    public RemoteSettingsManager RemoteSettingsManager { get; private set; } = null!;

    /// <summary>The lowest version still allowed to play.</summary>
    public string RemoteVersion { get; set; } = "";

    /// <summary>Seconds between two looks at the link.</summary>
    public float CncInterval { get; set; }

    public bool Focused { get; set; }

    /// <summary>
    /// Tells a known size of 0, which skips the download, from a size not yet learnt.
    /// </summary>
    public bool ReceiveDownloadSize { get; private set; }

    public long DownloadSize { get; private set; }

    public bool Downloading { get; private set; }

    /// <summary>Whether the title screen has given way to the first scene.</summary>
    public bool IsRunning { get; private set; }

    private static TitleUI Title => LevelLoader.Instance.LoadingUI!;

    /// <summary>
    /// The last flag releases the first wait in DoLoadingAll.
    /// </summary>
    public void SetRemoteSettings(string version, bool closed) =>
        (RemoteVersion, serverClosed, receiveRemoteSettings) = (version, closed, true);

    /// <summary>A remote version that does not parse sets no minimum. 1.2 is older than 1.2.0.</summary>
    public bool IsLatestVersion() =>
        !Version.TryParse(RemoteVersion, out var lowest) || Version.Parse(GameApp.Settings.Version) >= lowest;

    /// <summary>Starts the downloads; the callback gets their size in bytes, unless that cannot be learnt.</summary>
    public async Task DownloadRemoteAssetsAsync(Action<long> callback)
    {
        try
        {
            // If the catalogue fails, the callback is not called and ReceiveDownloadSize stays
            // false; the popup ends the waiting routine.
            callback(await RemoteAssetManager.Instance.DownloadAllAsync());
        }
        catch (CatalogueException failure)
        {
            Debug.LogWarning($"AppManager :: DownloadRemoteAssetsAsync :: {failure.Message}");
            OpenConnectionErrorPopup();
        }
    }

    public void OpenServerClosedPopup() => StopWithNotice("서버 점검", "서버 점검_설명");

    public void OpenConnectionErrorPopup() => StopWithNotice("네트워크 연결 오류", "네트워크 연결 오류_설명");

    public void OpenUpdatePopup() => StopWith<LobbyUpdateUI>(appUpdatePopup)?.UpdateUI();

    /// <summary>Looks at the link every <see cref="CncInterval"/>, also in a paused battle, and never stops.</summary>
    public void CheckNetworkConnectionLoop()
    {
        // Stopping the former routine first keeps a repeated call from leaving two loops running.
        cncTweener.Stop();
        cncTweener = StartRoutine(KeepConnected());
    }

    /// <summary>
    /// Answers the attempts made by Reconnect; the first connection in start-up has its own
    /// callback. The flag is cleared on failure too, or the loop would not try again. A new link
    /// needs a new sign-in, and if that fails the link is dropped, so that a later look can start
    /// afresh.
    /// </summary>
    public void OnNetworkConnected(bool success)
    {
        tryConnecting = false;
        if (!success)
            return;
        Authenticator.Instance.SignIn((signedIn, code) =>
        {
            if (signedIn)
                NetworkManager.Instance.RequestWelcomeReceived(true, code);
            else
                NetworkManager.Instance.Disconnect();
        });
    }

    protected override void OnRegistered()
    {
        // The event tells only of changes, so the present state is read first.
        Focused = InputSystem.Current.HasFocus;
        InputSystem.Current.FocusChanged += focused => Focused = focused;
    }

    protected override void OnStart() => Initialize();

    /// <summary>
    /// The settings manager has to exist and LoadFailed has to be heard before the routine starts,
    /// as its first steps fetch the settings and begin the downloads.
    /// </summary>
    private void Initialize()
    {
        RemoteSettingsManager = new RemoteSettingsManager(GameApp.Services.RemoteConfig);
        LanguagePreference.Restore();
        DataManagerClient.InitializeInstance();
        RemoteAssetManager.Instance.LoadFailed += (_, _) => OpenConnectionErrorPopup();
        StartRoutine(DoLoadingAll());
    }

    /// <summary>
    /// Waits for the bar itself to report that it is full, which setting the value to 1 does not
    /// promise at once.
    /// </summary>
    private static Wait FillBar()
    {
        Title.LoadingBar.UpdateLoading(1);
        return Wait.Until(static () => Title.LoadingBar.LoadingIsFull);
    }

    private static void RestartBar()
    {
        Title.LoadingBar.Reset();
        Title.LoadingBar.Enable();
    }

    private IEnumerator<Wait> DoLoadingAll()
    {
        LevelLoader.Instance.LoadingGo.SetActive(true);
        Title.Show();
        RestartBar();
        RemoteSettingsManager.FetchRemoteSettings();
        _ = DownloadRemoteAssetsAsync(size => (DownloadSize, ReceiveDownloadSize) = (size, true));
        // Both answers share one time limit, whichever comes first.
        yield return Expect(() => receiveRemoteSettings && ReceiveDownloadSize);
        yield return Wait.For(Title.DoOfferAdminEntry());

        // A closed server outranks an outdated version. In a test the closed flag is passed over,
        // but the version still counts.
        if (serverClosed && !Test.IsTest())
            OpenServerClosedPopup();
        else if (!IsLatestVersion())
            OpenUpdatePopup();
        else
            StartRoutine(DownloadSize > 0 ? DoDownloadAndLoadAssets() : DoLoadAssetsAndConnectToServer());
    }

    private IEnumerator<Wait> DoDownloadAndLoadAssets()
    {
        Downloading = true;
        CloudServicesApi.LogEvent(CloudServicesApi.EventResourceDownloadBegin);
        // Unlike the waits made through Expect, this one has no time limit, since a download may
        // take long.
        while (RemoteAssetManager.Instance.GetDownloadProgress() is < 1 and var progress)
        {
            Title.LoadingBar.UpdateLoading(progress);
            yield return Wait.Frame;
        }

        CloudServicesApi.LogEvent(CloudServicesApi.EventResourceDownloadComplete);
        yield return FillBar();
        Title.LoadingBar.Disable();
        StartRoutine(DoLoadAssetsAndConnectToServer());
        Downloading = false;
    }

    private IEnumerator<Wait> DoLoadAssetsAndConnectToServer()
    {
        var (network, authenticator) = (NetworkManager.Instance, Authenticator.Instance);
        RemoteAssetManager.Instance.LoadLobbyAssetsAll();
        authenticator.SignIn();
        yield return Wait.Until(static () => DataManagerClient.Instance.IsReady);

        GamerServices.Instance.LoadAll();
        // Subscribed before connecting, so that the first user cannot arrive unheard.
        GamerServices.Instance.OnUserReceived += HandleFirstUser;
        var connecting = true;
        network.Run();
        // The callback ignores whether the attempt succeeded; it only ends the wait. The loop
        // below looks at IsConnected when the player is not yet signed in, and otherwise the wait
        // for the user runs into its time limit.
        _ = network.ConnectAsync(_ => connecting = false);
        yield return Expect(() => !connecting && authenticator.ReceiveResult);

        // A sign-in result may be a refusal. The button is then offered and checked every half
        // second, without a time limit because the player has to act, for as long as the link
        // holds.
        while (!authenticator.IsAuthenticated)
        {
            if (!network.IsConnected)
            {
                OpenConnectionErrorPopup();
                yield break;
            }

            Title.LoadingBar.Hide();
            Title.GamesSignInBtn.Show();
            yield return Wait.Seconds(SignInCheckSeconds);
        }

        network.RequestWelcomeReceived(true, authenticator.AuthCode);
        yield return Expect(() => userReceived);
        StartRoutine(DoLoadingScene());
    }

    private IEnumerator<Wait> DoLoadingScene()
    {
        var (loader, assets) = (LevelLoader.Instance, RemoteAssetManager.Instance);
        // Set before the loop starts, as the default of 0 would make it look without a pause.
        CncInterval = 1;
        CheckNetworkConnectionLoop();
        var scene = GamerServices.Instance.User.Tutorial
            ? LevelLoader.SceneList.Tutorial
            : LevelLoader.SceneList.LobbyUI;
        // The scene is loaded but not activated, so that it appears only once the bar is full and
        // the title is hidden.
        loader.LoadRemoteLevel(
            scene.ToString(), clearPrevious: true, LoadSceneMode.Additive, activate: false, controlLoadingUI: true);
        RestartBar();
        while (!loader.IsReady || !assets.IsReady)
        {
            // Level and assets count half each: a loaded level with assets at 0.5 shows 0.75.
            Title.LoadingBar.UpdateLoading((loader.Loading + assets.GetLoadProgress()) * 0.5f);
            yield return Wait.Frame;
        }

        yield return FillBar();
        TitleManager.Instance.Enabled = false;
        Title.Hide();
        loader.ActivateLoadingScenes();
        IsRunning = true;
    }

    private void HandleFirstUser(object? sender, EventArgs e)
    {
        ((GamerServices)sender!).OnUserReceived -= HandleFirstUser;
        // The flag is set through the dispatcher, so it changes on the main thread whichever
        // thread raised the event.
        MainThreadDispatcher.Enqueue(() => userReceived = true);
    }

    /// <summary>Waits for an answer from outside. If it takes too long, start-up ends with the error popup.</summary>
    private Wait Expect(Func<bool> answered)
    {
        // Taken when the wait is made, so each wait has its own ten seconds, in unscaled time that
        // a changed time scale does not stretch.
        var deadline = GameTime.UnscaledNow + AnswerSeconds;
        return Wait.Until(() =>
        {
            // The answer is tested first, so one that is there by the deadline still counts.
            if (!answered() && GameTime.UnscaledNow >= deadline)
                OpenConnectionErrorPopup();
            // Opening the popup sets stopped, which keeps a late answer from letting start-up go
            // on behind it.
            return !stopped && answered();
        });
    }

    private IEnumerator<Wait> KeepConnected()
    {
        while (true)
        {
            // CncInterval is read anew in each round, so a change takes effect after the wait in
            // progress.
            yield return Wait.UnscaledSeconds(CncInterval);
            Reconnect();
        }
    }

    private void Reconnect()
    {
        var network = NetworkManager.Instance;
        if (Focused && !tryConnecting && !network.IsConnected)
        {
            Debug.Log("CheckNetworkConnectionLoop :: Focused TryConnect!");
            tryConnecting = true;
            network.Run();
            _ = network.ConnectAsync(OnNetworkConnected);
        }
    }

    private void StopWithNotice(string title, string message)
    {
        var notice = StopWith<LobbyServerClosedUI>(serverClosedpopupGo);
        notice?.SetMsg(title, message);
        notice?.UpdateUI();
    }

    /// <summary>
    /// Ends start-up with a popup. There is no way on from any of them, so only the first is shown. Once the first
    /// scene loads, the link is still kept: what the account holds back may yet reach the server before the player
    /// quits.
    /// </summary>
    private T? StopWith<T>(Template popup) where T : class
    {
        // Later callers get null, which is why they use the result with a null check.
        if (stopped)
            return null;
        stopped = true;
        // Read before StopAllRoutines, which ends the link loop along with everything else. Before
        // the first scene's loading there is no loop to restart.
        var keepConnected = cncTweener.IsRunning;
        StopAllRoutines();
        if (keepConnected)
            CheckNetworkConnectionLoop();
        return PopupManager.Instance.OpenPopup(popup)?.GetComponentInChildren<T>(includeInactive: true);
    }
}
