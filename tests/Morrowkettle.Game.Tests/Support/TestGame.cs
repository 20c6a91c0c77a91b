using System.Runtime.CompilerServices;

namespace Morrowkettle.Game.Tests;

/// <summary>
/// The headless game under a test. An error or exception that is logged and not claimed with
/// <see cref="ExpectError"/> fails the test at the end of its frame.
/// </summary>
public sealed class TestGame : HeadlessGame
{
    private readonly List<string> expectedErrors = [];

    /// <summary>A game with no server, whose services idle until the test drives them.</summary>
    /// <param name="seed">Seeds the game's chance.</param>
    /// <param name="settings">Changes the settings, which start with an empty data folder.</param>
    /// <param name="services">Changes the platform, which starts with a fake clock and opens no links.</param>
    public TestGame(
        int seed = 1,
        Func<BuildSettings, BuildSettings>? settings = null,
        Func<PlatformServices, PlatformServices>? services = null)
        : this(new HeadlessOptions { Seed = seed, StartApp = false, Settings = settings, Services = services })
    {
    }

    /// <summary>A game after its first frame: by default, on the title screen with its server running.</summary>
    public TestGame(HeadlessOptions options) : base(options) => OrClose(() => Step());

    /// <summary>The repository's content folder.</summary>
    public static string ContentFolder { get; } = new BuildSettings().ShippedContent;

    /// <summary>A game that has signed in to its server and shows its first scene.</summary>
    public static TestGame Online(HeadlessOptions options)
    {
        var game = new TestGame(options);
        game.OrClose(game.RunToFirstScene);
        return game;
    }

    /// <inheritdoc cref="Online(HeadlessOptions)"/>
    public static TestGame Online(
        PreparedAccount account = PreparedAccount.TutorialDone, Action<UserSerializable>? edit = null) =>
        Online(new HeadlessOptions { Account = account, EditAccount = edit });

    /// <summary>
    /// Like <see cref="HeadlessGame.RunUntil"/>, for what other threads bring about: they get time between frames.
    /// </summary>
    public void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!condition())
        {
            Assert.False(limit.IsCancellationRequested, $"Still not true after a minute: {what}");
            Thread.Sleep(2);
            Step();
        }

        FailOnErrors();
    }

    /// <summary>Loads the tables and the lobby's assets.</summary>
    public TestGame LoadLobbyAssets()
    {
        RemoteAssetManager.Instance.LoadLobbyAssetsAll();
        WaitFor(() => RemoteAssetManager.Instance.IsReady);
        return this;
    }

    /// <summary>Loads the tables and a chapter's assets, but no scene and no pools.</summary>
    public TestGame LoadBattleAssets(LevelLoader.SceneList chapter = LevelLoader.SceneList.Chapter1_1)
    {
        RemoteAssetManager.Instance.LoadBattleAssetsAll(chapter);
        WaitFor(() => RemoteAssetManager.Instance.IsReady);
        return this;
    }

    /// <summary>Loads and starts scenes in place of those loaded before; the first becomes the active scene.</summary>
    public TestGame LoadScenes(params string[] names)
    {
        LevelLoader.Instance.LoadRemoteLevel(
            names, clearPrevious: true, LoadSceneMode.Additive, activate: true, controlLoadingUI: false);
        WaitFor(() => LevelLoader.Instance.IsReady);
        return this;
    }

    /// <summary>From now on, errors that contain the text are the test's own; at least one must come.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public override void Dispose()
    {
        base.Dispose();
        FailOnErrors();
        foreach (var expected in expectedErrors)
            Assert.Contains(Messages, message => message.Contains(expected));
    }

    protected override void OnFrameEnded() => FailOnErrors();

    // Nobody else can dispose a game that fails before its test has hold of it.
    private void OrClose(Action start)
    {
        try
        {
            start();
        }
        catch
        {
            base.Dispose();
            throw;
        }
    }

    private void FailOnErrors()
    {
        List<string>? unexpected = null;
        while (Errors.TryDequeue(out var error))
        {
            if (!expectedErrors.Exists(error.Contains))
                (unexpected ??= []).Add(error);
        }

        if (unexpected is not null)
            Assert.Fail($"The game logged errors:\n{string.Join("\n", unexpected.Distinct().Take(10))}");
    }
}
