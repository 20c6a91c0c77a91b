using System.Runtime;

namespace Morrowkettle.Game.Core;

/// <summary>Loads every scene but the start-up scene from the catalogue, one request at a time.</summary>
public sealed class LevelLoader : Singleton<LevelLoader>
{
    private const float RetrySeconds = 1;

    private readonly List<Scene> previousLoadedScenes = [];
    private readonly List<AssetHandle<SceneTemplate>> loadingScenes = [];
    private Routine request;

    /// <summary>The labels that the scenes carry.</summary>
    [Authored] private string[] alrs = [];

    public event EventHandler? LoadingFinished;

    /// <summary>The game's scenes; a member's name is the scene's key.</summary>
    public enum SceneList
    {
        Global = 0,
        TitleUI = 1,
        LobbyUI = 2,
        BattleUI = 3,
        PopupUI = 4,
        Tutorial = 5,
        Chapter1_1 = 6,
        Chapter1_2 = 7,
        Chapter2_1 = 8,
        Chapter2_2 = 9,
        Chapter3_1 = 10,
        Chapter3_2 = 11,
    }

    /// <summary>The loading screen.</summary>
    [Authored] public SceneObject LoadingGo { get; private set; } = null!;

    /// <summary>The face that the loading screen shows on the way into a battle.</summary>
    [Authored] public SceneObject NormalLoadingGo { get; private set; } = null!;

    /// <summary>The face that it shows during start-up.</summary>
    [Authored] public TitleUI? LoadingUI { get; private set; }

    /// <summary>Also true in the pause between two tries.</summary>
    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsReady => !IsLoading && IsLoaded;

    public float Loading => GetLoadProgress();

    /// <summary>The world, 1 to 3, that a chapter scene belongs to; 0 for any other scene.</summary>
    public static int GetChapterNumber(SceneList scene) =>
        scene is >= SceneList.Chapter1_1 and <= SceneList.Chapter3_2 ? (scene - SceneList.Chapter1_1) / 2 + 1 : 0;

    /// <summary>The scene of the chapter at a position, counted from 0.</summary>
    public static SceneList GetChapterBySelectedChapter(int selChapter) => SceneList.Chapter1_1 + selChapter;

    public static SceneList GetActiveCurrentScene() =>
        Enum.TryParse(SceneWorld.Current.ActiveScene.Name, out SceneList scene) ? scene : SceneList.Global;

    /// <inheritdoc cref="LoadRemoteLevel(string[], bool, LoadSceneMode, bool, bool)"/>
    public void LoadRemoteLevel(
        string key, bool clearPrevious, LoadSceneMode mode, bool activate, bool controlLoadingUI) =>
        LoadRemoteLevel([key], clearPrevious, mode, activate, controlLoadingUI);

    /// <summary>Loads scenes, trying again until all have come. A request made while another runs is dropped.</summary>
    /// <param name="keys">The scenes; the first becomes the active scene.</param>
    /// <param name="clearPrevious">Unloads the scenes of the last request, which otherwise stay for good.</param>
    /// <param name="mode">Whether scenes left by earlier requests stay.</param>
    /// <param name="activate">False holds the scenes until <see cref="ActivateLoadingScenes"/>.</param>
    /// <param name="controlLoadingUI">Shows the loading screen until the scenes are activated.</param>
    public void LoadRemoteLevel(
        string[] keys, bool clearPrevious, LoadSceneMode mode, bool activate, bool controlLoadingUI)
    {
        if (IsLoading)
            return;
        IsLoading = true;
        IsLoaded = false;
        if (controlLoadingUI)
            LoadingGo.SetActive(true);

        Scene[] leaving = mode == LoadSceneMode.Single
            ? [.. SceneWorld.Current.Scenes.SkipWhile(scene => scene != SceneObject.Scene).Skip(1)]
            : clearPrevious ? [.. previousLoadedScenes] : [];
        previousLoadedScenes.Clear();
        request = StartRoutine(DoLoad(keys, leaving, activate, controlLoadingUI));
    }

    /// <summary>Starts the scenes that are being held, and takes the loading screen away.</summary>
    public void ActivateLoadingScenes()
    {
        Settle();
        for (var i = 0; i < previousLoadedScenes.Count; i++)
            Activate(previousLoadedScenes[i], makeActive: i == 0);
        LoadingGo.SetActive(false);
    }

    /// <summary>From 0 to 1; 1 while nothing has been asked for.</summary>
    public float GetLoadProgress() => AssetHandle.MeanProgress(loadingScenes);

    public List<string> GetAllKeyToDownlad() => [.. alrs];

    /// <summary>Abandons a running request and forgets the loaded scenes, which stay.</summary>
    public void Reset()
    {
        request.Stop();
        IsLoading = IsLoaded = false;
        loadingScenes.Clear();
        previousLoadedScenes.Clear();
    }

    // The scene is made active first, so that what its components create goes into it.
    private static void Activate(Scene scene, bool makeActive)
    {
        if (makeActive)
            SceneWorld.Current.ActiveScene = scene;
        scene.Activate();
    }

    // Last first: a scene may rely on those loaded before it.
    private static void Unload(IReadOnlyList<Scene> scenes)
    {
        for (var i = scenes.Count - 1; i >= 0; i--)
            scenes[i].Unload();
    }

    private IEnumerator<Wait> DoLoad(string[] keys, Scene[] leaving, bool activate, bool controlLoadingUI)
    {
        Issue(keys);

        // The caller is usually part of a scene that is about to go.
        yield return Wait.Frame;
        Unload(leaving);
        Settle();

        for (var failures = 1; ; failures++)
        {
            yield return Wait.For(DoPlaceScenes(activate));
            if (previousLoadedScenes.Count == keys.Length)
                break;

            Unload(previousLoadedScenes);
            previousLoadedScenes.Clear();
            if (failures == RemoteAssetManager.MaxRetry)
                RemoteAssetManager.Instance.ReportFailure($"{string.Join(", ", keys)} could not be loaded");
            yield return Wait.UnscaledSeconds(RetrySeconds);
            Issue(keys);
        }

        IsLoading = false;
        IsLoaded = true;
        if (activate && controlLoadingUI)
            LoadingGo.SetActive(false);
        LoadingFinished?.Invoke(this, EventArgs.Empty);
    }

    // A scene change leaves much behind that has lived long enough to be old. The loading screen is up anyway, so it
    // goes now, in some 30 ms, and its memory with it, rather than lingering until the heap has grown far enough.
    private static void Settle()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void Issue(string[] keys)
    {
        foreach (var handle in loadingScenes)
            handle.Release();
        loadingScenes.Clear();
        foreach (var key in keys)
            loadingScenes.Add(GameApp.Assets.Load(AssetKinds.Scenes, key, alrs));
    }

    // Scenes enter the world here alone, in the order asked for, so one that arrives after a failure never does.
    private IEnumerator<Wait> DoPlaceScenes(bool activate)
    {
        foreach (var handle in loadingScenes)
        {
            while (!handle.IsDone)
                yield return Wait.Frame;
            if (loadingScenes.Find(static other => other.Status == AssetStatus.Failed) is { } failed)
            {
                RemoteAssetManager.LogFailure(failed);
                yield break;
            }

            var scene = handle.Result[0].Instantiate(SceneWorld.Current);
            previousLoadedScenes.Add(scene);
            if (!activate)
                continue;
            Settle();
            Activate(scene, makeActive: previousLoadedScenes.Count == 1);
        }
    }
}
