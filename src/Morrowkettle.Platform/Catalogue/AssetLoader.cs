using System.Reflection;
using Morrowkettle.Engine.Content;

namespace Morrowkettle.Platform;

/// <summary>Loads assets by label: has the catalogue fetch the label's files, then has the library read them.</summary>
public sealed class AssetLoader : IDisposable
{
    private readonly FolderSource local;
    private readonly bool inBackground;

    // Held while reading, so that the library's files do not change under a load.
    private readonly Lock reading = new();

    /// <param name="settings">Says where the content is.</param>
    /// <param name="inBackground">See <see cref="PlatformServices.LoadInBackground"/>.</param>
    /// <param name="code">The assemblies whose classes content may name.</param>
    /// <exception cref="CatalogueException">The content folder holds no catalogue.</exception>
    public AssetLoader(BuildSettings settings, bool inBackground, params Assembly[] code)
    {
        var folder = settings.ShippedContent;
        if (settings.ServedContent is { } address)
            Catalogue = new HttpCatalogue(address, settings.DownloadCache);
        else
            Catalogue = new FolderCatalogue(folder = settings.Content ?? folder);
        local = new FolderSource(folder);
        Library = new ContentLibrary(local, code);
        this.inBackground = inBackground || Catalogue is HttpCatalogue;
    }

    public IAssetCatalogue Catalogue { get; }

    /// <summary>Reads local content until the first load from a served catalogue has fetched its files.</summary>
    public ContentLibrary Library { get; }

    /// <summary>Loads every asset of a kind that carries the label.</summary>
    public AssetHandle<T> LoadAll<T>(AssetKind<T> kind, string label) =>
        Start(kind, [label], files => kind.NamesIn(Library, files));

    /// <summary>Loads one asset by name, once the files of the labels given are here.</summary>
    public AssetHandle<T> Load<T>(AssetKind<T> kind, string name, params string[] labels) =>
        Start(kind, labels, _ => [name]);

    public void Dispose() => (Catalogue as IDisposable)?.Dispose();

    private AssetHandle<T> Start<T>(AssetKind<T> kind, string[] labels, Func<string[], IEnumerable<string>> names)
    {
        var handle = new AssetHandle<T>();
        _ = inBackground ? Task.Run(RunAsync) : RunAsync();
        return handle;

        async Task RunAsync()
        {
            try
            {
                string[] files = [];
                foreach (var label in labels)
                {
                    handle.Download = Catalogue.Download(label);
                    await handle.Download.Completion;
                    files = [.. files, .. await Catalogue.GetLocationsAsync(label)];
                }

                lock (reading)
                {
                    AdoptFetchedFiles();
                    Read(kind, [.. names(files)], handle);
                }

                handle.End(null);
            }
            catch (Exception failure)
            {
                handle.End(failure);
            }
        }
    }

    private void Read<T>(AssetKind<T> kind, string[] names, AssetHandle<T> handle)
    {
        var assets = new List<T>(names.Length);
        foreach (var name in names)
        {
            if (!handle.IsValid)
                return;
            assets.Add(kind.Load(Library, name));
            handle.ReadShare = (float)assets.Count / names.Length;
        }

        handle.Result = assets;
    }

    // A new source makes the library forget what it has read, so it gets one only when files have arrived.
    private void AdoptFetchedFiles()
    {
        if (Catalogue is HttpCatalogue served
            && served.FetchedFiles().Count != ((Library.Source as CatalogueSource)?.FetchedCount ?? 0))
        {
            Library.Source = new CatalogueSource(served, local);
        }
    }
}
