namespace Morrowkettle.Platform;

/// <summary>
/// A catalogue on a web server, described by its <see cref="Manifest"/>. A file becomes readable only once it lies
/// in the cache with the right hash. All work runs on the thread pool; whatever failed is tried again when next asked
/// for.
/// </summary>
public sealed class HttpCatalogue : IAssetCatalogue, IDisposable
{
    private const int ParallelTransfers = 6;
    private const int MaxManifestBytes = 16 << 20;
    private const int Attempts = 3;
    private static readonly TimeSpan PauseBeforeAsking = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly HttpClient http = new() { MaxResponseContentBufferSize = MaxManifestBytes };
    private readonly SemaphoreSlim transferSlots = new(ParallelTransfers);
    private readonly Lock gate = new();
    private readonly Dictionary<string, Task> transfers = [];
    private readonly CancellationTokenSource closing = new();
    private readonly Uri root;
    private readonly DownloadCache cache;
    private Task<Index>? indexing;
    private volatile Index? index;

    public HttpCatalogue(Uri address, string cacheFolder)
    {
        root = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        cache = new DownloadCache(cacheFolder);
    }

    /// <summary>How long the server may stay silent. A transfer that keeps moving may take any time.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    public async Task<string[]> GetLocationsAsync(string label) =>
        [.. (await GetEntriesAsync(label).ConfigureAwait(false)).Select(entry => entry.Path)];

    public async Task<long> GetDownloadSizeAsync(string label) =>
        Missing(await GetEntriesAsync(label).ConfigureAwait(false)).Sum(entry => entry.Size);

    public Download Download(string label) => new(download => Task.Run(async () =>
    {
        var missing = Missing(await GetEntriesAsync(label));
        download.Expect(missing.Sum(entry => entry.Size));
        await Task.WhenAll(missing.Select(entry => FetchOnceAsync(entry, download)));
    }));

    /// <summary>Whether the manifest has arrived and names the file.</summary>
    public bool Lists(string path) => index?.Files.ContainsKey(path) ?? false;

    /// <summary>The paths of the files that can be read right now, in ordinal order.</summary>
    public IReadOnlyList<string> FetchedFiles() =>
        index is { } known ? [.. known.Files.Values.Where(cache.Holds).Select(entry => entry.Path)] : [];

    /// <summary>The bytes of a file, or null unless it has been fetched.</summary>
    public Stream? Open(string path) =>
        index?.Files.GetValueOrDefault(path) is { } entry && cache.Holds(entry)
            ? File.OpenRead(cache.PathOf(entry))
            : null;

    /// <summary>Stops the transfers and waits a moment for them, so that none writes to the cache afterwards.</summary>
    public void Dispose()
    {
        closing.Cancel();
        Task[] running;
        lock (gate)
            running = [.. transfers.Values];
        try
        {
            Task.WaitAll(running, ClosingPatience);
        }
        catch (AggregateException)
        {
            // Those that failed or were stopped have let go of the cache all the same.
        }

        http.Dispose();
        closing.Dispose();
    }

    private ManifestEntry[] Missing(ManifestEntry[] entries) =>
        [.. entries.Where(entry => !cache.Holds(entry)).DistinctBy(entry => entry.Sha256)];

    private async Task<ManifestEntry[]> GetEntriesAsync(string label)
    {
        Task<Index> pending;
        lock (gate)
            pending = indexing is { IsFaulted: false } ? indexing : indexing = Task.Run(FetchIndexAsync);
        var known = await pending.ConfigureAwait(false);
        return [.. known.Labels.Select(label, known.Files.Keys).Select(path => known.Files[path])];
    }

    private async Task<Index> FetchIndexAsync()
    {
        try
        {
            using var silence = new CancellationTokenSource(Patience);
            var manifest = Manifest.Parse(await http.GetByteArrayAsync(AddressOf(Manifest.FileName), silence.Token));
            cache.Reconcile(manifest.Files);
            var files = manifest.Files.ToDictionary(entry => entry.Path);
            return index = new Index(new CatalogueLabels(manifest.Labels), new(files, StringComparer.Ordinal));
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            throw new CatalogueException($"{Manifest.FileName} did not arrive: {failure.Message}", failure);
        }
    }

    // Labels overlap, so a file may be on its way for another download already.
    private async Task FetchOnceAsync(ManifestEntry entry, Download download)
    {
        Task? transfer;
        bool joined;
        lock (gate)
        {
            joined = transfers.TryGetValue(entry.Sha256, out transfer) && !transfer.IsFaulted;
            if (!joined)
                transfers[entry.Sha256] = transfer = Task.Run(() => FetchAsync(entry, download));
        }

        await transfer!;
        if (joined)
            download.Receive(entry.Size);
    }

    private async Task FetchAsync(ManifestEntry entry, Download download)
    {
        await transferSlots.WaitAsync(closing.Token);
        try
        {
            await cache.StoreAsync(entry, draft => ReceiveAsync(entry, draft, download));
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            throw new CatalogueException($"{entry.Path} did not arrive: {failure.Message}", failure);
        }
        finally
        {
            transferSlots.Release();
        }
    }

    private async Task ReceiveAsync(ManifestEntry entry, Stream draft, Download download)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        silence.CancelAfter(Patience);
        await using var body = await AskAsync(entry, silence.Token);
        var buffer = new byte[16 << 10];
        int count;
        while ((count = await body.ReadAsync(buffer, silence.Token)) > 0)
        {
            if (draft.Length + count > entry.Size)
                throw new CatalogueException($"{entry.Path} is longer than the manifest says.");
            await draft.WriteAsync(buffer.AsMemory(0, count));
            download.Receive(count);
            silence.CancelAfter(Patience);
        }
    }

    // A small web server drops the odd connection when six arrive at once, before its answer's head is out. No byte of
    // the file has arrived then, so asking again is safe; one lost file would otherwise end the whole first download.
    private async Task<Stream> AskAsync(ManifestEntry entry, CancellationToken silence)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await http.GetStreamAsync(AddressOf(entry.Path), silence);
            }
            catch (HttpRequestException failure) when (failure.StatusCode is null && attempt < Attempts)
            {
                await Task.Delay(PauseBeforeAsking * attempt, silence);
            }
        }
    }

    private Uri AddressOf(string path) => new(root, string.Join('/', path.Split('/').Select(Uri.EscapeDataString)));

    private static bool IsTransferFailure(Exception failure) =>
        failure is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException;

    private sealed record Index(CatalogueLabels Labels, SortedDictionary<string, ManifestEntry> Files);
}
