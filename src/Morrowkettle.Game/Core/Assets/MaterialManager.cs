/*
 * Adapts the shared registry to materials, as one of the loaders that RemoteAssetManager starts
 * and retries.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The materials of the present set.</summary>
public sealed class MaterialManager() : AssetRegistry<MaterialManager, Material>(AssetKinds.Materials)
{
    /// <summary>
    /// Entries may be null, the list itself not.
    /// </summary>
    public void AddMaterials(IEnumerable<Material?> list) => AddRange(list);

    protected override string NameOf(Material asset) => asset.Name;
}
