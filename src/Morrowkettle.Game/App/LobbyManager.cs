/*
 * Registering starts two background routines, one restoring the user's energy and one asking for
 * the server status every five seconds. Enabling plays the music and subscribes to the network
 * events, and disabling undoes both. LoadBattle hands over to DoLoading, which sets IsLoading;
 * from then on the flag blocks a second load and the back key.
 */
namespace Morrowkettle.Game.App;

/// <summary>Runs the lobby: its music, the energy refill, the back key, and the way into a battle.</summary>
public sealed class LobbyManager : Singleton<LobbyManager>
{
    private const string Music = "BGM_Lobby";
    private const float EnergySeconds = 0.2f;
    private const float ServerStatusSeconds = 5;

    [Authored] public LobbyUI LobbyUI { get; private set; } = null!;

    [Authored] public Camera Cam { get; private set; } = null!;

    /// <summary>Set once a battle is on its way; the lobby then only waits to be unloaded.</summary>
    public bool IsLoading { get; private set; }

    public void LoadBattle(LevelLoader.SceneList chapterScene)
    {
        if (!IsLoading)
            StartRoutine(DoLoading(chapterScene));
    }

    protected override void OnRegistered() => Initiallize();

    protected override void OnEnable()
    {
        AudioManager.Instance.Play(Music, loop: true);
        NetworkManager.Instance.OnDisconnected += HandleDisconnected;
        GamerServices.Instance.GameProcessor.OnExitGameReceived += HandleExitGameReceived;
    }

    protected override void OnDisable()
    {
        // Unlike in OnEnable, each Instance may be null here, so the lobby can still be taken down
        // after a manager has gone.
        AudioManager.Instance?.Stop(Music);
        NetworkManager.Instance?.OnDisconnected -= HandleDisconnected;
        GamerServices.Instance?.GameProcessor.OnExitGameReceived -= HandleExitGameReceived;
    }

    protected override void OnUpdate()
    {
        // While a platform dialog is showing, the key is left to it.
        if (Keyboard.WasPressed(Key.Escape) && !IsLoading && !PlatformDialogs.Instance.IsShowing)
            ProcessBack();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LevelLoader.Instance?.NormalLoadingGo.SetActive(false);
        PopupManager.Instance?.CloseAll();
    }

    private static void ProcessBack()
    {
        // One press closes one popup, the newest, so the quit popup appears only when none is left
        // open.
        if (PopupManager.Instance.GetPopupOpenRecently() is { } newest)
            newest.Close();
        else
            PopupManager.Instance.OpenPopup(Popup.PopupType.LobbyQuit);
    }

    // Nothing is shown: the link comes back by itself.
    private static void HandleDisconnected(object? sender, EventArgs e) =>
        Debug.Log("LobbyManager :: HandleDisconnected");

    private static void HandleExitGameReceived(object? sender, EventArgs e) =>
        Debug.Log("LobbyManager :: HandleExitGameReceived");

    private void Initiallize()
    {
        var services = GamerServices.Instance;
        StartRoutine(services.EnergyProcessor.DoRestoreEnergy(services.User, EnergySeconds));
        StartRoutine(PollServerStatus(ServerStatusSeconds));
    }

    private IEnumerator<Wait> PollServerStatus(float interval)
    {
        var handler = HandleServerStatus;
        while (true)
        {
            // The answer is not waited for. The interval runs from request to request, and a slow
            // answer can arrive after the next request has gone out.
            AppManager.Instance.RemoteSettingsManager.FetchServerStatus(handler);
            yield return Wait.Seconds(interval);
        }
    }

    // A slow answer may outlive the lobby.
    private void HandleServerStatus(string status)
    {
        // While the server stays closed, this passes again at each answered poll.
        if (status == RemoteSettingsManager.Closed && !IsDestroyed)
        {
            PopupManager.Instance.OpenPopup(Popup.PopupType.LobbyServerClosed)
                ?.GetComponentInChildren<LobbyServerClosedUI>(includeInactive: true)?.UpdateUI();
        }
    }

    private IEnumerator<Wait> DoLoading(LevelLoader.SceneList chapterScene)
    {
        IsLoading = true;
        var loader = LevelLoader.Instance;
        loader.LoadingGo.SetActive(true);
        loader.NormalLoadingGo.SetActive(true);
        // The level may be loaded only once the chapter's remote assets report ready, hence the
        // wait between the two calls.
        RemoteAssetManager.Instance.LoadBattleAssetsAll(chapterScene);
        yield return Wait.Until(static () => RemoteAssetManager.Instance.IsReady);
        yield return Wait.Frame;

        // Levels are asked for by the names of the enum members, so renaming a SceneList member
        // changes what is loaded.
        loader.LoadRemoteLevel(
            [chapterScene.ToString(), nameof(LevelLoader.SceneList.BattleUI)],
            clearPrevious: true, LoadSceneMode.Additive, activate: true, controlLoadingUI: true);
    }
}
