namespace Morrowkettle.Game.Core;

/// <summary>Downloads what the game needs to start, and has the loaders load the lobby's set or a battle's.</summary>
public sealed class RemoteAssetManager : Singleton<RemoteAssetManager>
{
    /// <summary>How many failures it takes before the player is told.</summary>
    internal const int MaxRetry = 16;

    private const float LobbyRetrySeconds = 1;
    private const float BattleRetrySeconds = 0.5f;

    private readonly List<Download> downloadOps = [];
    private IAssetSetLoader[]? loaders;
    private Routine setRoutine;

    /// <summary>A download has failed, or a set or a scene keeps failing: the player must be told.</summary>
    public event EventHandler? LoadFailed;

    [Authored] public string JsonCommonAssetLabel { get; private set; } = null!;

    public bool IsInitialized { get; set; }

    /// <summary>Whether <see cref="LoadFailed"/> has been raised since the last download or set was started.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The whole of the present set is loaded.</summary>
    public bool IsReady => Array.TrueForAll(Loaders, static loader => loader.IsReady);

    private IAssetSetLoader[] Loaders => loaders ??=
    [
        DataManagerClient.Instance,
        UIManager.Instance,
        TemplateManager.Instance,
        ScriptableManager.Instance,
        MaterialManager.Instance,
        AudioManager.Instance,
    ];

    /// <summary>Starts fetching what is missing, and yields its size in bytes as soon as that is known.</summary>
    /// <param name="callback">Per label: true when it needed nothing, false once it has been fetched.</param>
    /// <exception cref="CatalogueException">The size could not be learnt.</exception>
    public async Task<long> DownloadAllAsync(Action<bool>? callback = null)
    {
        var catalogue = GameApp.Assets.Catalogue;
        var labels = Loaders.SelectMany(loader => loader.GetAllKeyToDownlad())
            .Concat(LevelLoader.Instance.GetAllKeyToDownlad())
            .ToArray();
        downloadOps.Clear();
        HasFailed = false;

        var sizes = await Task.WhenAll(labels.Select(catalogue.GetDownloadSizeAsync));
        foreach (var (label, size) in labels.Zip(sizes))
        {
            if (size > 0)
                downloadOps.Add(DownloadDependenciesAsync(label, download => HandleDownloadEnded(download, callback)));
            else
                callback?.Invoke(true);
        }

        return sizes.Sum();
    }

    /// <summary>From 0 to 1; 0 when nothing had to be fetched, and never 1 after a failure.</summary>
    public float GetDownloadProgress() =>
        downloadOps.Count == 0 ? 0 : downloadOps.Average(static download => download.Progress);

    public void LoadLobbyAssetsAll() => StartSet(DoLoadLobbyAssetsAll(MaxRetry, LobbyRetrySeconds));

    public void LoadBattleAssetsAll(LevelLoader.SceneList scene) =>
        StartSet(DoLoadBattleAssetsAll(MaxRetry, BattleRetrySeconds, scene));

    /// <summary>The present set's progress, from 0 to 1.</summary>
    public float GetLoadProgress() => Loaders.Average(static loader => loader.GetLoadProgress());

    /// <summary>Loads the asset of one name. The callback gets null when that fails.</summary>
    public AssetHandle<T> LoadAsset<T>(AssetKind<T> kind, string key, Action<T?>? callback = null)
    {
        var handle = GameApp.Assets.Load(kind, key);
        if (callback is not null)
            StartRoutine(EngineHelper.WaitUntil(() => handle.IsDone, () => callback(handle.Result.SingleOrDefault())));
        return handle;
    }

    /// <summary>Loads every asset of a kind under a label. The callback gets none when that fails.</summary>
    public AssetHandle<T> LoadAssets<T>(AssetKind<T> kind, string key, Action<IReadOnlyList<T>>? callback = null)
    {
        var handle = GameApp.Assets.LoadAll(kind, key);
        if (callback is not null)
            StartRoutine(EngineHelper.WaitUntil(() => handle.IsDone, () => callback(handle.Result)));
        return handle;
    }

    /// <summary>Fetches a label's files, and calls back on the main thread however that ends.</summary>
    public Download DownloadDependenciesAsync(string key, Action<Download>? callback = null)
    {
        var download = GameApp.Assets.Catalogue.Download(key);
        StartRoutine(EngineHelper.WaitUntil(() => download.Completion.IsCompleted, () => callback?.Invoke(download)));
        return download;
    }

    /// <summary>Releases the handle after some real time, also while the game is paused.</summary>
    public Task ReleaseAssetAsync(AssetHandle handle, int timeSeconds)
    {
        if (!handle.IsValid)
            return Task.CompletedTask;
        var released = new TaskCompletionSource();
        EngineHelper.WaitAndRunTween(timeSeconds, () =>
        {
            handle.Release();
            released.SetResult();
        });
        return released.Task;
    }

    /// <summary>Trouble with the network may pass and is a warning; anything else is a fault in the content.</summary>
    internal static void LogFailure(AssetHandle handle)
    {
        if (handle.Failure is CatalogueException trouble)
            Debug.LogWarning($"RemoteAssetManager :: Load :: {trouble.Message}");
        else if (handle.Failure is ContentException fault)
            Debug.LogError($"RemoteAssetManager :: Load :: {fault.Message}");
        else if (handle.Failure is { } unforeseen)
            Log.Exception(unforeseen, nameof(RemoteAssetManager));
    }

    internal void ReportFailure(string what)
    {
        if (HasFailed)
            return;
        HasFailed = true;
        Debug.LogError($"RemoteAssetManager :: ReportFailure :: {what}");
        LoadFailed?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnRegistered() => DataManagerClient.InitializeInstance();

    private void HandleDownloadEnded(Download download, Action<bool>? callback)
    {
        if (download.Completion.IsCompletedSuccessfully)
            callback?.Invoke(false);
        else
            ReportFailure($"a download failed: {download.Completion.Exception?.InnerException?.Message}");
    }

    // Only one set loads at a time: a routine left over from the other kind would re-issue the wrong labels.
    private void StartSet(IEnumerator<Wait> steps)
    {
        setRoutine.Stop();
        HasFailed = false;
        setRoutine = StartRoutine(steps);
    }

    private IEnumerator<Wait> DoLoadLobbyAssetsAll(int maxRetry, float interval) =>
        DoLoadAssetsAll(maxRetry, interval, static loader => loader.LoadLobbyAssets());

    private IEnumerator<Wait> DoLoadBattleAssetsAll(int maxRetry, float interval, LevelLoader.SceneList scene) =>
        DoLoadAssetsAll(maxRetry, interval, loader => loader.LoadBattleAssets(scene));

    // Only a check that finds a failure counts, so a slow load may take as long as it needs.
    private IEnumerator<Wait> DoLoadAssetsAll(int maxRetry, float interval, Action<IAssetSetLoader> issue)
    {
        Array.ForEach(Loaders, issue);
        for (var failedChecks = 0; !IsReady;)
        {
            var failed = Array.FindAll(Loaders, static loader => !loader.IsLoading && !loader.Succeeded);
            if (failed.Length > 0 && ++failedChecks == maxRetry)
            {
                ReportFailure($"{failed[0].GetType().Name} could not load its assets");
                yield break;
            }

            Array.ForEach(failed, issue);
            yield return Wait.UnscaledSeconds(interval);
        }
    }
}
