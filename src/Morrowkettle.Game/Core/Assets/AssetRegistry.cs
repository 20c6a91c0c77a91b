namespace Morrowkettle.Game.Core;

/// <summary>
/// Assets of one kind by name: the lobby's set, or that of one battle. The first asset of a name keeps it.
/// </summary>
public abstract class AssetRegistry<TSelf, TAsset>(AssetKind<TAsset> kind) : Singleton<TSelf>, IAssetSetLoader
    where TSelf : AssetRegistry<TSelf, TAsset>
    where TAsset : class
{
    private readonly OrderedDictionary<string, TAsset> assets = [];
    private readonly LabelLoad<TAsset> load = new(kind);

    public bool IsLoading => load.IsLoading;

    public bool Succeeded => load.Succeeded;

    public bool IsReady => Succeeded && !IsLoading;

    [Authored] protected string CommonAssetLabel { get; set; } = null!;
    [Authored] protected string LobbyAssetLabel { get; set; } = null!;
    [Authored] protected string BattleAssetLabel { get; set; } = null!;

    /// <summary>One label per world, for the kinds of asset that differ between worlds.</summary>
    [Authored] protected string[] BattleChapterAssetLabels { get; set; } = [];

    /// <summary>In the order they were registered.</summary>
    protected IEnumerable<TAsset> Registered => assets.Values;

    protected virtual string[] LobbyLabels => [CommonAssetLabel, LobbyAssetLabel];

    protected virtual string[] BattleLabels => [CommonAssetLabel, BattleAssetLabel];

    public void LoadLobbyAssets() => Load(LobbyLabels);

    public void LoadBattleAssets(LevelLoader.SceneList scene) => Load(
        BattleChapterAssetLabels.Length == 0
            ? BattleLabels
            : [.. BattleLabels, BattleChapterAssetLabels[Math.Max(LevelLoader.GetChapterNumber(scene), 1) - 1]]);

    public float GetLoadProgress() => load.Progress;

    /// <summary>The later worlds are left out: each is fetched when its first battle loads.</summary>
    public virtual List<string> GetAllKeyToDownlad() =>
        [CommonAssetLabel, LobbyAssetLabel, BattleAssetLabel, .. BattleChapterAssetLabels.Take(1)];

    /// <summary>Null when the present set has no asset of that name.</summary>
    public TAsset? Get(string name) => assets.TryGetValue(name, out var asset) ? asset : null;

    public void Add(TAsset? asset)
    {
        if (asset is not null)
            assets.TryAdd(NameOf(asset), asset);
    }

    public virtual void Reset()
    {
        load.Reset();
        assets.Clear();
    }

    protected abstract string NameOf(TAsset asset);

    protected void AddRange(IEnumerable<TAsset?> list)
    {
        foreach (var asset in list)
            Add(asset);
    }

    private void Load(string[] labels)
    {
        Reset();
        load.Start(this, labels, loaded =>
        {
            AddRange(loaded);
            return true;
        });
    }
}
