namespace Morrowkettle.Platform;

/// <summary>
/// The game's content as labelled files, which may have to be fetched before they can be read. Paths are relative
/// to the content's root, with forward slashes. Every failure is a <see cref="CatalogueException"/>.
/// </summary>
public interface IAssetCatalogue
{
    /// <summary>The paths of the files that carry the label, in ordinal order.</summary>
    Task<string[]> GetLocationsAsync(string label);

    /// <summary>The bytes still to be fetched before all of the label's files can be read.</summary>
    Task<long> GetDownloadSizeAsync(string label);

    /// <summary>Fetches those of the label's files that are missing.</summary>
    Download Download(string label);
}
