namespace Morrowkettle.Game.Core;

/// <summary>The designer assets of a battle. In the lobby it holds none.</summary>
public sealed class ScriptableManager() : AssetRegistry<ScriptableManager, DesignerAsset>(AssetKinds.DesignerAssets)
{
    protected override string[] LobbyLabels => [];

    protected override string[] BattleLabels => [BattleAssetLabel];

    /// <summary>A new list of the assets that match, in the order they were registered.</summary>
    public List<DesignerAsset> GetAll(Func<DesignerAsset, bool> predicate) => [.. Registered.Where(predicate)];

    public void AddScriptables(IEnumerable<DesignerAsset?> list) => AddRange(list);

    protected override string NameOf(DesignerAsset asset) => asset.Name;
}
