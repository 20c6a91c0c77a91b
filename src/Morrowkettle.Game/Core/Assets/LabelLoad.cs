namespace Morrowkettle.Game.Core;

/// <summary>
/// The loading that the tables and every registry share: one catalogue load per label, then stock-taking.
/// </summary>
internal sealed class LabelLoad<T>(AssetKind<T> kind)
{
    private const int ReleaseDelaySeconds = 1;

    private readonly List<AssetHandle<T>> toRelease = [];
    private Routine loading;

    public bool IsLoading => loading.IsRunning;

    public bool Succeeded { get; private set; }

    public float Progress => AssetHandle.MeanProgress(toRelease);

    /// <summary>Abandons the present load; its handles are released a little later.</summary>
    public void Reset()
    {
        loading.Stop();
        Succeeded = false;
        foreach (var handle in toRelease)
            _ = RemoteAssetManager.Instance.ReleaseAssetAsync(handle, ReleaseDelaySeconds);
        toRelease.Clear();
    }

    /// <param name="host">Runs the routine that waits for the handles.</param>
    /// <param name="labels">What to load.</param>
    /// <param name="take">Gets each label's assets, in the labels' order, and says whether all were usable.</param>
    public void Start(Component host, IEnumerable<string> labels, Func<IReadOnlyList<T>, bool> take)
    {
        foreach (var label in labels)
            toRelease.Add(RemoteAssetManager.Instance.LoadAssets(kind, label));
        loading = host.StartRoutine(DoLoading(take));
    }

    private IEnumerator<Wait> DoLoading(Func<IReadOnlyList<T>, bool> take)
    {
        while (!toRelease.TrueForAll(static handle => handle.IsDone))
            yield return Wait.Frame;

        var complete = true;
        foreach (var handle in toRelease)
        {
            RemoteAssetManager.LogFailure(handle);
            complete &= handle.Status == AssetStatus.Succeeded && take(handle.Result);
        }

        Succeeded = complete;
    }
}
