namespace Morrowkettle.Game.Core;

/// <summary>Lists what the catalogue holds under a label.</summary>
public static class RemoteAssetLocationLoader
{
    public static async Task GetAll(string label, List<string> loadedLocations) =>
        loadedLocations.AddRange(await GameApp.Assets.Catalogue.GetLocationsAsync(label));
}
