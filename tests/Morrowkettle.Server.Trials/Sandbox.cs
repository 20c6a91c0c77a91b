using System.Collections.Concurrent;

namespace Morrowkettle.Server.Trials;

/// <summary>A temporary data folder, and a server in this process on it once one is started.</summary>
public sealed class Sandbox : IDisposable
{
    private GameServer? server;

    public Sandbox(TimeProvider? time = null)
    {
        Options = new ServerOptions
        {
            DataFolder = Folder,
            Seed = 1,
            Time = time ?? TimeProvider.System,
            Log = Errors.Enqueue,
        };
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("morrowkettle-").FullName;

    public ServerOptions Options { get; set; }

    public ConcurrentQueue<string> Errors { get; } = [];

    public int Port => (server ??= GameServer.Start(Options)).Port;

    public Task<WireClient> SignInAsync(int player = 0) => WireClient.SignInAsync(Port, player);

    /// <summary>The next use of <see cref="Port"/> starts the server again.</summary>
    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Fails if the server has logged an error that nobody took from <see cref="Errors"/>.</summary>
    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        Check.That(Errors.IsEmpty, string.Join('\n', Errors));
    }
}
