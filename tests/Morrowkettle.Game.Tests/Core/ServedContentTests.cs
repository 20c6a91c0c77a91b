/*
 * Runs the game against a loopback web server whose files differ from the shipped ones, so the
 * name of a template tells where it came from: NewCard is served, Card is shipped. The constructor
 * writes the changed files, then the manifest, then starts the server. Boot points a game at that
 * address and at a data folder which outlives the game, so a second run finds what the first one
 * downloaded.
 */
using static Morrowkettle.Game.Core.LevelLoader;

namespace Morrowkettle.Game.Tests;

/// <summary>The game with its catalogue on a web server.</summary>
public sealed class ServedContentTests : IDisposable
{
    private const string Lobby = "templates/lobby.yaml";

    private readonly SmallContent shipped = new();
    private readonly SmallContent served = new();
    private readonly TempFolder data = new();
    private readonly LoopbackFileServer server;

    public ServedContentTests()
    {
        served.Folder.Write(Lobby, "NewCard: {}");
        served.Folder.Write("templates/world2.yaml", "NewGut: {}");
        // This scene names a component that does not exist. Games still boot, which shows that
        // Global comes from the shipped content and not from the server.
        served.Folder.Write("scenes/Global.yaml", "Broken: { NoSuchComponent: {} }");
        // Has to follow the writes above, since the manifest holds the hashes that downloads are
        // checked against.
        Manifest.WriteFor(served.Folder.Path);
        server = new LoopbackFileServer(served.Folder.Path);
    }

    private static RemoteAssetManager Assets => RemoteAssetManager.Instance;

    public void Dispose()
    {
        // The server goes first, because it reads from the served folder that is deleted after it.
        server.Dispose();
        shipped.Dispose();
        served.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task TheFirstRunDownloadsTheSecondDoesNotAndLaterWorldsComeOnDemand()
    {
        using (var first = Boot())
        {
            Assert.True(await AskForSize(first) > 0);
            first.WaitFor(() => Assets.GetDownloadProgress() == 1);
            first.LoadLobbyAssets().LoadScenes("LobbyUI");
            Assert.NotNull(TemplateManager.Instance.Get("NewCard"));
            Assert.Null(TemplateManager.Instance.Get("Card"));
        }

        // Forgets the first run's requests, so that the check below sees only what the second run
        // fetched: the manifest and nothing else.
        server.Requests.Clear();
        using var second = Boot();
        Assert.Equal(0, await AskForSize(second));
        // With nothing to download the progress stays at 0 and never reaches 1, so it cannot be
        // used by itself to tell that the work is done.
        Assert.Equal(0, Assets.GetDownloadProgress());
        second.LoadLobbyAssets().LoadBattleAssets(SceneList.Chapter1_2);
        Assert.Equal([Manifest.FileName], server.Requests);

        second.LoadBattleAssets(SceneList.Chapter2_1);
        Assert.NotNull(TemplateManager.Instance.Get("NewGut"));
    }

    [Fact]
    public void ALoadThatOutlastsAllSixteenChecksStillSucceeds()
    {
        var rest = new TaskCompletionSource();
        // Holds back the lobby file until the task is completed, while other paths are answered at
        // once.
        server.Halfway = path => path == Lobby ? rest.Task : Task.CompletedTask;
        using var game = Boot();

        Assets.LoadLobbyAssetsAll();
        game.WaitFor(() => server.Requests.Contains(Lobby));
        game.Run(40);
        Assert.True(TemplateManager.Instance.IsLoading);
        // Progress stops short of 1 while the file is outstanding, however long that takes.
        Assert.InRange(Assets.GetLoadProgress(), 0, 0.99f);
        rest.SetResult();

        game.WaitFor(() => Assets.IsReady);
        // One request in all: the long wait neither gave up on the download nor started it again.
        Assert.Single(server.Requests, Lobby);
    }

    [Fact]
    public async Task ACorruptedDownloadIsAFailureAndIsNeverLoaded()
    {
        // The replacement is valid YAML cut to the length of the real body, so neither parsing nor
        // the size gives it away and only the hash can.
        server.Tamper = (path, body) => path == Lobby ? "BadCard: {}\n"u8.ToArray()[..body.Length] : body;
        using var game = Boot();
        game.ExpectError($"{Lobby} does not match its hash");

        await AskForSize(game);
        game.WaitFor(() => Assets.HasFailed);
        Assert.True(Assets.GetDownloadProgress() < 1);

        Assets.LoadLobbyAssetsAll();
        game.WaitFor(() => !TemplateManager.Instance.IsLoading);
        Assert.False(TemplateManager.Instance.Succeeded);
        Assert.Null(TemplateManager.Instance.Get("BadCard"));
        // The shipped Card is not used in place of the served file that failed.
        Assert.Null(TemplateManager.Instance.Get("Card"));
    }

    [Fact]
    public async Task ASizeThatCannotBeLearntIsAFailure()
    {
        File.Delete(served.Folder[Manifest.FileName]);
        using var game = Boot();

        await Assert.ThrowsAsync<CatalogueException>(() => AskForSize(game));
    }

    private TestGame Boot() =>
        shipped.Boot(settings => settings with { Content = server.Address.ToString(), DataDirectory = data.Path });

    /// <returns>A task that is complete.</returns>
    private static Task<long> AskForSize(TestGame game)
    {
        // Starts the download inside the game's world and steps the game until the task has ended.
        // As the task is then complete, awaiting it goes straight on without a change of thread,
        // and a failure is thrown at the await.
        using var mainThread = game.World.Enter();
        var size = Assets.DownloadAllAsync();
        game.WaitFor(() => size.IsCompleted);
        return size;
    }
}
