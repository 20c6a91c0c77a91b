namespace Morrowkettle.Game.UI;

/// <summary>
/// Prepares the title screen, and while enabled turns a failed or lost connection into the error popup. Start-up
/// disables it with the first scene, after which a lost link is restored in silence.
/// </summary>
public sealed class TitleManager : Singleton<TitleManager>
{
    [Authored] private TitleUI titleUI = null!;

    // An input system that a scene brings along for the title alone; the game's own makes it redundant.
    [Authored] public SceneObject? EventSystem { get; private set; }

    private bool isUserReceived;

    public IEnumerator<Wait> ShowIntro(Action? callback = null) => titleUI.ShowIntro(callback);

    public void ShowCI() => titleUI.ShowCI();

    public void HideCI() => titleUI.HideCI();

    public void ShowBI() => titleUI.ShowBI();

    public void HideBI() => titleUI.HideBI();

    /// <summary>A plainer start than the <see cref="AppManager"/>'s: it follows a download and connects.</summary>
    public IEnumerator<Wait> WaitDownloadAndLoadLobby()
    {
        titleUI.LoadingBar.Enable();
        yield return Wait.For(Follow(RemoteAssetManager.Instance.GetDownloadProgress));
        titleUI.LoadingBar.UpdateLoading(1);
        yield return Wait.Seconds(0.1f);
        titleUI.LoadingBar.Disable();
        StartRoutine(LoadLobby());
    }

    /// <summary>Connects, waits for the account and follows a scene load that someone else starts.</summary>
    public IEnumerator<Wait> LoadLobby()
    {
        RemoteAssetManager.Instance.LoadLobbyAssetsAll();
        NetworkManager.Instance.Run();
        _ = NetworkManager.Instance.ConnectAsync();
        GamerServices.Instance.LoadAll();
        yield return Wait.Until(() => isUserReceived);
        titleUI.LoadingBar.Reset();
        titleUI.LoadingBar.Enable();
        yield return Wait.For(Follow(LevelLoader.Instance.GetLoadProgress));
    }

    protected override void OnRegistered() => Initialize();

    protected override void OnEnable()
    {
        NetworkManager.Instance.OnConnected += HandleNetworkConnected;
        NetworkManager.Instance.OnDisconnected += HandleNetworkDisconnected;
        GamerServices.Instance.OnUserReceived += HandleUserReceived;
    }

    protected override void OnDisable()
    {
        NetworkManager.Instance?.OnConnected -= HandleNetworkConnected;
        NetworkManager.Instance?.OnDisconnected -= HandleNetworkDisconnected;
        GamerServices.Instance?.OnUserReceived -= HandleUserReceived;
    }

    private void Initialize()
    {
        EventSystem?.SetActive(false);
        titleUI.LoadingBar.Disable();
        titleUI.GamesSignInBtn.Hide();
        StartRoutine(ShowIntro());
    }

    private void HandleNetworkConnected(object? sender, NetworkManagerEventArgs e)
    {
        if (!e.Success)
            HandleNetworkDisconnected(sender, EventArgs.Empty);
    }

    private void HandleNetworkDisconnected(object? sender, EventArgs e) => MainThreadDispatcher.Enqueue(() =>
    {
        if (IsActiveAndEnabled)
            AppManager.Instance.OpenConnectionErrorPopup();
    });

    private void HandleUserReceived(object? sender, EventArgs e) =>
        MainThreadDispatcher.Enqueue(() => isUserReceived = true);

    private IEnumerator<Wait> Follow(Func<float> progress)
    {
        while (progress() is < 1 and var now)
        {
            titleUI.LoadingBar.UpdateLoading(now);
            yield return Wait.Frame;
        }
    }
}
