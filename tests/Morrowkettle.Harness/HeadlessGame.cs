using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Morrowkettle.Engine;
using Morrowkettle.Engine.Graphics;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Game.App;
using Morrowkettle.Game.Core;
using Morrowkettle.Game.Net;
using Morrowkettle.Platform;
using Morrowkettle.Server;
using Morrowkettle.Shared.Link;

namespace Morrowkettle.Harness;

/// <summary>
/// The real game on the real content and the real server, with no window, at a fixed 60 frames a second. Between two
/// frames every request gets its answer, so the same seed and the same input always give the same run.
/// </summary>
public class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The start-up scene's object whose components run the title, sign-in and the first scene.</summary>
    private const string AppObject = "AppManager";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly bool ownsDataFolder;
    private ServerOptions? serverOptions;
    private GameServer? server;
    private DateTime today;

    /// <summary>Leaves the game before its first frame.</summary>
    public HeadlessGame(HeadlessOptions options)
    {
        ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("morrowkettle-").FullName;
        today = Wall.GetLocalNow().Date;
        Log.Sink = Record;
        try
        {
            var settings = new BuildSettings { DataDirectory = DataFolder };
            if (options.StartApp)
                settings = settings with { ServerPort = OpenServer(options, settings) };
            var platform = new PlatformServices(options.Settings?.Invoke(settings) ?? settings)
            {
                Wall = Wall,
                LinkTime = LinkTime,
                Links = Links,
            };
            App = new GameApp(options.Services?.Invoke(platform) ?? platform, options.Seed);
            foreach (var root in App.StartupScene.Roots.Where(root => !options.StartApp && root.Name == AppObject))
            {
                foreach (var component in root.Components)
                    component.Enabled = false;
            }

            Host = new HeadlessHost(World, FrameSeconds);
            App.Start();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public GameApp App { get; }

    public SceneWorld World => App.World;

    /// <summary>For input and pictures. Frames are run with <see cref="Step"/>.</summary>
    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    /// <summary>Calendar time, the game's and the server's. It moves with the frames and may be skipped.</summary>
    public FakeTimeProvider Wall { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The clock of the link's own loops. It stands still: <see cref="Step"/> makes their passes.</summary>
    public FakeTimeProvider LinkTime { get; } = new();

    /// <summary>While false, frames go on and the link's queues are left alone, as behind a slow network.</summary>
    public bool WaitsForAnswers { get; set; } = true;

    public RecordingLinkOpener Links { get; } = new();

    /// <summary>Everything logged so far, at any level.</summary>
    public ConcurrentQueue<string> Messages { get; } = new();

    /// <summary>The errors and exceptions among them, the server's included.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    private static RawSocketClient? Socket => NetworkManager.Instance?.Socket;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Wall.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Settle();
            Host.Step();
            Settle();
            OnFrameEnded();
        }
    }

    /// <summary>Runs that many seconds of frames, whatever the time scale.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and gives the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not within the limit.</exception>
    public float RunUntil(
        Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= limit)
                throw new TimeoutException($"Still not true after {limit} s: {what}");
            Step();
        }

        OnFrameEnded();
        return frames * FrameSeconds;
    }

    /// <summary>Runs from the title screen until the tutorial or the lobby is up.</summary>
    public void RunToFirstScene()
    {
        RunUntil(() => AppManager.Instance.IsRunning);
        Step();
    }

    /// <summary>Takes the server away, and returns when the game's connection has broken.</summary>
    public void StopServer()
    {
        server?.Dispose();
        server = null;
        if (!SpinWait.SpinUntil(() => Socket?.Channel is null, Patience))
            throw new TimeoutException("The connection outlived the server.");
    }

    /// <summary>Brings the server back on the same port and database.</summary>
    public void StartServer() => server ??= GameServer.Start(serverOptions!);

    public virtual void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnFrameEnded()
    {
    }

    private int OpenServer(HeadlessOptions options, BuildSettings settings)
    {
        serverOptions = new ServerOptions
        {
            DataFolder = DataFolder,
            TablesFolder = Path.Combine(settings.ShippedContent, "tables"),
            Time = Wall,
            LinkTime = new FakeTimeProvider(),
            Seed = options.Seed,
            Log = message => Record(LogLevel.Error, message),
        };
        if (options.Account != PreparedAccount.New || options.EditAccount is not null)
            AccountPreparer.Prepare(serverOptions, PlayerKey.Open(DataFolder), options.Account, options.EditAccount);
        StartServer();
        serverOptions = serverOptions with { Port = server!.Port };
        return server.Port;
    }

    private void Settle()
    {
        if (!WaitsForAnswers || Socket is not { } socket)
            return;
        FetchNewDay();
        var spin = new SpinWait();
        var began = Stopwatch.GetTimestamp();
        while (true)
        {
            socket.ProcessSendDataQueue();
            socket.ProcessReceivedDataQueue();
            if (!socket.IsBusy)
                return;
            if (Stopwatch.GetElapsedTime(began) > Patience)
                throw new TimeoutException("The server did not answer.");
            spin.SpinOnce();
        }
    }

    // After midnight the server follows its next answer with the whole account. Two requests that it refuses put that
    // between two answers that are waited for, so it arrives in the same frame of every run.
    private void FetchNewDay()
    {
        var date = Wall.GetLocalNow().Date;
        if (date == today)
            return;
        today = date;
        GamerServices.Instance.Link.Send(Requests.Tutorial(success: false));
        GamerServices.Instance.Link.Send(Requests.Tutorial(success: false));
    }

    private void Record(LogLevel level, string message)
    {
        Messages.Enqueue(message);
        if (level == LogLevel.Error)
            Errors.Enqueue(message);
    }

    private void Close()
    {
        App?.Dispose();
        server?.Dispose();
        server = null;
        Log.Sink = null;
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
