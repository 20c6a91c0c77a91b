namespace Morrowkettle.Game.Core;

/// <summary>A development aid that logs the files of one label.</summary>
public sealed class LoadedRemoteAssetLocations : Component
{
    [Authored] private string label = "";

    public List<string> AssetLocations { get; } = [];

    public async Task InitAndWAitUntilLocLoaded()
    {
        await RemoteAssetLocationLoader.GetAll(label, AssetLocations);
        foreach (var location in AssetLocations)
            Debug.Log($"InitAndWAitUntilLocLoaded :: location.PrimaryKey: {location}");
    }
}
