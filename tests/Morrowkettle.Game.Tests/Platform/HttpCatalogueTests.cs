/*
 * Downloads from a loopback server into a temporary cache and checks what is fetched, kept and
 * asked for again. The constructor writes the content first, then the manifest that describes it,
 * and only then starts the server. Each NewRun is a new catalogue on the same cache folder, so a
 * second one behaves like the next start of the game. Tests bend a transfer through the server's
 * Halfway, HangUp and Tamper hooks, and read from Requests which paths were asked for.
 */
namespace Morrowkettle.Game.Tests;

public sealed class HttpCatalogueTests : IDisposable
{
    /// <summary>
    /// The space has to survive the way through a web address, because requests and fetched files
    /// are compared with this exact text.
    /// </summary>
    private const string Big = "art/Icons/big one.svg";
    private const string Small = "art/Icons/small.svg";

    private readonly TempFolder content = new();
    private readonly TempFolder cache = new();
    private readonly LoopbackFileServer server;

    public HttpCatalogueTests()
    {
        // The world's folder lies inside that of the art but is counted apart: the size of art is
        // expected to be 100,005 bytes, the two icons without the ground.
        content.Write("catalogue.yaml", "art: [art]\nworld: [art/World]\n");
        content.Write(Big, new string('b', 100_000));
        content.Write(Small, "small");
        content.Write("art/World/ground.svg", "ground");
        Manifest.WriteFor(content.Path);
        server = new LoopbackFileServer(content.Path);
    }

    public void Dispose()
    {
        server.Dispose();
        content.Dispose();
        cache.Dispose();
    }

    [Fact]
    public async Task FirstRunDownloadsWithProgressAndSecondDownloadsNothing()
    {
        var rest = new TaskCompletionSource();
        // Holds the big file at its middle until rest is set, while other files pass straight
        // through.
        server.Halfway = path => path == Big ? rest.Task : Task.CompletedTask;
        using var first = NewRun();
        Assert.Equal(100_005, await first.GetDownloadSizeAsync("art"));

        var download = first.Download("art");
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Half of the big file alone is 50,000 of 100,005 bytes, just under 0.5. The loop
        // therefore ends only when the small file's 5 bytes have been counted as well.
        while (download.Progress < 0.5f)
            await Task.Delay(5, limit.Token);
        Assert.InRange(download.Progress, 0.5f, 0.51f);
        // A file that is only partly there must not be handed out.
        Assert.Null(first.Open(Big));
        rest.SetResult();
        await download.Completion;
        Assert.Equal(1, download.Progress);
        Assert.Equal([Big, Small], first.FetchedFiles());

        server.Requests.Clear();
        using var second = NewRun();
        Assert.Equal(0, await second.GetDownloadSizeAsync("art"));
        await second.Download("art").Completion;
        Assert.Equal("small", Read(second, Small));
        // The manifest is asked for in each run, as it tells which cached files are still valid.
        Assert.Equal([Manifest.FileName], server.Requests);
    }

    [Fact]
    public async Task AnAnswerCutOffInItsFirstLineIsAskedForAgain()
    {
        // Counts the requests for each path: the first two are cut off and the third is answered,
        // which gives the 3 expected below.
        server.HangUp = path => path != Manifest.FileName && server.Requests.Count(asked => asked == path) <= 2;
        using var catalogue = NewRun();

        await catalogue.Download("art").Completion;

        Assert.Equal(100_000, Read(catalogue, Big).Length);
        Assert.Equal(3, server.Requests.Count(path => path == Small));
    }

    [Fact]
    public async Task AClosedCatalogueStopsItsTransfersAndLeavesTheCacheAlone()
    {
        var never = new TaskCompletionSource();
        server.Halfway = path => path == Big ? never.Task : Task.CompletedTask;
        var catalogue = NewRun();
        var download = catalogue.Download("art");
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (download.Progress < 0.5f)
            await Task.Delay(5, limit.Token);

        catalogue.Dispose();

        // There is no wait after Dispose, so it must not return before the transfer has ended and
        // its partial file is gone.
        Assert.True(download.Completion.IsCompleted);
        Assert.Empty(Directory.GetFiles(cache.Path, "*.part"));
        never.SetResult();
    }

    [Theory]
    [InlineData("hung up")]
    [InlineData("cut")]
    [InlineData("corrupted")]
    [InlineData("stalled")]
    public async Task ABadTransferFailsAndOnlyThatFileIsFetchedAgain(string fault)
    {
        // Switches the fault off for all four cases, and for the stalled one it is also the task
        // that the server waits on.
        var mended = new TaskCompletionSource();
        // A cut body is 10 bytes short. A corrupted one keeps its length and differs only in the
        // last byte, so its size alone would not give it away.
        server.Tamper = (path, body) => (path, fault, mended.Task.IsCompleted) switch
        {
            (Big, "cut", false) => body[..^10],
            (Big, "corrupted", false) => [.. body[..^1], 0],
            _ => body,
        };
        server.HangUp = path => path == Big && fault == "hung up" && !mended.Task.IsCompleted;
        server.Halfway = path => path == Big && fault == "stalled" ? mended.Task : Task.CompletedTask;
        using var catalogue = new HttpCatalogue(server.Address, cache.Path) { Patience = TimeSpan.FromSeconds(3) };

        var download = catalogue.Download("art");
        var failure = await Assert.ThrowsAsync<CatalogueException>(() => download.Completion);
        Assert.Contains(Big, failure.Message);
        Assert.True(download.Progress < 1);
        Assert.Null(catalogue.Open(Big));
        // Only the small file remains in the cache, with no trace of the failed one.
        Assert.Single(Directory.GetFiles(cache.Path));

        mended.SetResult();
        server.Requests.Clear();
        await catalogue.Download("art").Completion;
        // The same catalogue still knows its manifest and the small file, so only the big one is
        // requested.
        Assert.Equal([Big], server.Requests);
        Assert.Equal(100_000, Read(catalogue, Big).Length);
    }

    [Fact]
    public async Task ValidCachedFilesSurviveAnUpdateAndDamagedOnesDoNot()
    {
        using (var first = NewRun())
            await Task.WhenAll(first.Download("art").Completion, first.Download("world").Completion);
        content.Write(Small, "changed");
        var ground = Manifest.WriteFor(content.Path).Files.Single(file => file.Path.EndsWith("ground.svg"));
        // Cached files are named after their hash. The damaged text is as long as the right one,
        // so only its content can show the difference.
        cache.Write(ground.Sha256, "gr0und");

        using var second = NewRun();
        Assert.Equal("changed".Length, await second.GetDownloadSizeAsync("art"));
        Assert.Equal("ground".Length, await second.GetDownloadSizeAsync("world"));
        Assert.Equal([Big], second.FetchedFiles());
        // The outdated small file and the damaged ground are gone from the cache, and only the big
        // file is left.
        Assert.Single(Directory.GetFiles(cache.Path));
    }

    [Theory]
    [InlineData("art/Icons/small.svg", "art/../../small.svg")]
    [InlineData("art/Icons/small.svg", "/etc/small.svg")]
    [InlineData("art/Icons/small.svg", @"art\\..\\small.svg")]
    [InlineData("\"sha256\": \"", "\"sha256\": \"../")]
    [InlineData("\"files\"", "\"other\"")]
    public async Task AnUnsafeManifestIsRefused(string sound, string hostile)
    {
        // The finished manifest is changed as text, so its path leaves the folder, its hash, which
        // names a cache file, climbs out of the cache, or its file list is missing.
        content.Write(Manifest.FileName, File.ReadAllText(content[Manifest.FileName]).Replace(sound, hostile));
        using var catalogue = NewRun();

        await Assert.ThrowsAsync<CatalogueException>(() => catalogue.Download("art").Completion);

        // The refusal has to come before any file is requested.
        Assert.Equal([Manifest.FileName], server.Requests);
    }

    private HttpCatalogue NewRun() => new(server.Address, cache.Path);

    private static string Read(HttpCatalogue catalogue, string path)
    {
        using var reader = new StreamReader(catalogue.Open(path)!);
        return reader.ReadToEnd();
    }
}
