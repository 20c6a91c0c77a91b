using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Morrowkettle.Game.Tests;

/// <summary>
/// The real game on the real content, headless, at a fixed 60 frames a second. An error or exception that is logged
/// and not claimed with <see cref="ExpectError"/> fails the test at the end of its frame.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// The start-up scene's object whose components run the title screen, sign-in and the first scene.
    /// </summary>
    private const string AppObject = "AppManager";

    private readonly TempFolder data = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentQueue<string> expectedErrors = new();

    /// <param name="seed">Seeds the game's chance.</param>
    /// <param name="startApp">Runs the start-up flow; otherwise the services idle until the test drives them.</param>
    /// <param name="settings">Changes the settings, which start with an empty data folder.</param>
    /// <param name="services">Changes the platform, which starts with a fake clock and opens no links.</param>
    public TestGame(
        int seed = 1,
        bool startApp = false,
        Func<BuildSettings, BuildSettings>? settings = null,
        Func<PlatformServices, PlatformServices>? services = null)
    {
        Log.Sink = Record;
        try
        {
            var defaults = new BuildSettings { DataDirectory = data.Path };
            var platform = new PlatformServices(settings?.Invoke(defaults) ?? defaults) { Wall = Wall, Links = Links };
            App = new GameApp(services?.Invoke(platform) ?? platform, seed);
            foreach (var root in App.StartupScene.Roots.Where(root => !startApp && root.Name == AppObject))
            {
                foreach (var component in root.Components)
                    component.Enabled = false;
            }

            Host = new HeadlessHost(World, FrameSeconds);
            App.Start();
            Step();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>The repository's content folder.</summary>
    public static string ContentFolder { get; } = new BuildSettings().ShippedContent;

    public GameApp App { get; }

    public SceneWorld World => App.World;

    /// <summary>For input and pictures. Frames are run with <see cref="Step"/>, which watches the log.</summary>
    public HeadlessHost Host { get; }

    /// <summary>Calendar time: it moves with the frames, and a test may skip it forward.</summary>
    public FakeTimeProvider Wall { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));

    public RecordingLinkOpener Links { get; } = new();

    /// <summary>Everything logged so far, at any level.</summary>
    public ConcurrentQueue<string> Messages { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Wall.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Host.Step();
            FailOnErrors();
        }
    }

    /// <summary>Runs that many seconds of frames, whatever the time scale.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it has not within the limit.</summary>
    /// <returns>The seconds it took.</returns>
    public float RunUntil(
        Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < limit, $"Still not true after {limit} s: {what}");
            Step();
        }

        FailOnErrors();
        return frames * FrameSeconds;
    }

    /// <summary>
    /// Like <see cref="RunUntil"/>, for what other threads bring about: it leaves them time between frames.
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
    public void ExpectError(string text) => expectedErrors.Enqueue(text);

    public void Dispose()
    {
        Close();
        FailOnErrors();
        foreach (var expected in expectedErrors)
            Assert.Contains(Messages, message => message.Contains(expected));
    }

    private void Close()
    {
        App?.Dispose();
        Log.Sink = null;
        data.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        Messages.Enqueue(message);
        if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
            errors.Enqueue(message);
    }

    private void FailOnErrors()
    {
        if (errors.IsEmpty)
            return;
        var report = string.Join("\n", errors.Distinct().Take(10));
        errors.Clear();
        Assert.Fail($"The game logged errors:\n{report}");
    }
}
