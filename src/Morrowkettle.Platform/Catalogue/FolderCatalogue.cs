using Morrowkettle.Engine.Content;

namespace Morrowkettle.Platform;

/// <summary>A catalogue in a local folder. Nothing needs fetching, so every task is complete on return.</summary>
public sealed class FolderCatalogue : IAssetCatalogue
{
    private readonly CatalogueLabels labels;
    private readonly IReadOnlyList<string> files;

    /// <exception cref="CatalogueException">The folder holds no catalogue.</exception>
    public FolderCatalogue(string folder)
    {
        labels = CatalogueLabels.Read(folder);
        files = new FolderSource(folder).Files;
    }

    public Task<string[]> GetLocationsAsync(string label)
    {
        try
        {
            return Task.FromResult(labels.Select(label, files));
        }
        catch (CatalogueException failure)
        {
            return Task.FromException<string[]>(failure);
        }
    }

    public async Task<long> GetDownloadSizeAsync(string label)
    {
        await GetLocationsAsync(label);
        return 0;
    }

    public Download Download(string label) => new(_ => GetLocationsAsync(label));
}
