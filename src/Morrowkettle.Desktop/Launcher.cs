using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Morrowkettle.Engine.Content;
using Morrowkettle.Engine.Graphics;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Engine.Sdl;
using Morrowkettle.Game.Core;
using Morrowkettle.Platform;
using Morrowkettle.Server;

namespace Morrowkettle.Desktop;

/// <summary>Puts the data folder, the server, the game and the window together.</summary>
internal static class Launcher
{
    private const string Title = "Morrowkettle";
    private const string Icon = "IconCharacter/Medic";

    /// <summary>Plays until the player quits, and gives the exit code. What prevents a start is shown.</summary>
    /// <param name="settings">All but the server's address.</param>
    /// <param name="server">Null starts the built-in one.</param>
    /// <param name="watch">Sees the world before its first frame.</param>
    public static int Play(BuildSettings settings, IPEndPoint? server, Action<SceneWorld>? watch = null)
    {
        NativeHeap.ShareArenas();
#if DEBUG
        Engine.Log.Sink = (level, message) => Console.Error.WriteLine($"{level}: {message}");
#endif
        try
        {
            using var folder = new SaveFolder(settings.DataDirectory);
            folder.OpenPlayerKey(hasAccount: server is null && GameServer.HasDatabase(folder.Path));
            if (settings.ServedContent is not null)
                SaveFolder.OpenCache(settings.DownloadCache);
            using var builtIn = server is null ? StartServer(folder, settings) : null;
            server ??= new IPEndPoint(IPAddress.Loopback, builtIn!.Port);
            return OpenWindow(
                settings with { ServerAddress = server.Address.ToString(), ServerPort = server.Port }, watch);
        }
        catch (Exception failure) when (
            failure is SaveFolderException or ServerStartException or CatalogueException or ContentException)
        {
            WindowHost.ShowFatal(Title, failure.Message);
            return 1;
        }
    }

    private static GameServer StartServer(SaveFolder folder, BuildSettings settings)
    {
        if (GameServer.HasLostDatabase(folder.Path))
            throw folder.Damaged($"The account database {GameServer.DatabasePath(folder.Path)} is missing.");
        var content = Directory.Exists(settings.Content) ? settings.Content : settings.ShippedContent;
        return GameServer.Start(new ServerOptions
        {
            DataFolder = folder.Path,
            TablesFolder = Path.Combine(content, "tables"),
            Log = Console.Error.WriteLine,
        });
    }

    private static int OpenWindow(BuildSettings settings, Action<SceneWorld>? watch)
    {
        // Windows and the macOS Finder name no language in the environment.
        if (settings.SystemLocale == "")
            settings = settings with { SystemLocale = SystemLanguage.Read() };
        var services = new PlatformServices(settings) { LoadInBackground = true };
        using var app = new GameApp(services, RandomNumberGenerator.GetInt32(int.MaxValue));
        watch?.Invoke(app.World);
        var signals = QuitOnSignals(app.World);
        try
        {
            return WindowHost.Play(app.World, Title, window =>
            {
                window.SetIcon(app.World.Content.Get<Sprite>(Icon));
                app.Start();
            });
        }
        finally
        {
            foreach (var signal in signals)
                signal.Dispose();
        }
    }

    /// <summary>
    /// A logout, a shutdown or a terminal ends a program with a signal. The first quits as the window's close button
    /// does, so that the server closes its database and folds the journal back into it: accounts.db alone then holds
    /// the account. A second signal ends the game at once.
    /// </summary>
    private static PosixSignalRegistration[] QuitOnSignals(SceneWorld world)
    {
        var received = 0;
        return [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                if (Interlocked.Increment(ref received) > 1)
                    return;
                context.Cancel = true;
                world.Quit();
            }))];
    }
}
