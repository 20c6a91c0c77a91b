using Morrowkettle.Engine.Content;

namespace Morrowkettle.Platform;

/// <summary>
/// The files of a served catalogue as they stand at one moment. A file of a label that has not been asked for yet is
/// read from the shipped content, so that a reference across labels still leads somewhere.
/// </summary>
internal sealed class CatalogueSource : IContentSource
{
    private readonly HttpCatalogue catalogue;
    private readonly IContentSource shipped;
    private readonly HashSet<string> fetched;

    public CatalogueSource(HttpCatalogue catalogue, IContentSource shipped)
    {
        this.catalogue = catalogue;
        this.shipped = shipped;
        fetched = [.. catalogue.FetchedFiles()];
        Files = [.. fetched.Union(shipped.Files.Where(catalogue.Lists)).Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Files { get; }

    public int FetchedCount => fetched.Count;

    public Stream Open(string path) => fetched.Contains(path) ? catalogue.Open(path)! : shipped.Open(path);
}
