namespace Morrowkettle.Platform;

/// <summary>A catalogue in a local folder. Nothing needs fetching, so every task is complete on return.</summary>
public sealed class FolderCatalogue : IAssetCatalogue
{
    private readonly string folder;
    private readonly CatalogueLabels labels;
    private readonly string[] files;

    /// <exception cref="CatalogueException">The folder holds no catalogue.</exception>
    public FolderCatalogue(string folder)
    {
        this.folder = folder;
        labels = CatalogueLabels.Read(folder);
        files = ListFiles(folder);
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

    public IReadOnlyList<string> ReadableFiles() => files;

    public Stream? Open(string path) =>
        Array.BinarySearch(files, path, StringComparer.Ordinal) < 0 ? null : File.OpenRead(Path.Combine(folder, path));

    internal static string[] ListFiles(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal),
    ];
}
