using System.Net;
using System.Net.Sockets;

namespace Morrowkettle.Server;

/// <summary>The local game server. It listens on loopback, on worker threads, until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly ServerOptions options;
    private readonly AccountService accounts;
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stopping = new();

    private GameServer(ServerOptions options, AccountService accounts, TcpListener listener)
    {
        this.options = options;
        this.accounts = accounts;
        this.listener = listener;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public static string DatabasePath(string dataFolder) => Path.Combine(dataFolder, Database.FileName);

    public static bool HasDatabase(string dataFolder) => File.Exists(DatabasePath(dataFolder));

    /// <summary>Whether a server has run in the folder before, and its database is no longer there.</summary>
    public static bool HasLostDatabase(string dataFolder) => Database.IsLost(DatabasePath(dataFolder));

    /// <summary>Returns once connections are accepted.</summary>
    /// <exception cref="ServerStartException">The tables, the database or the port cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var accounts = OpenAccounts(options);
        var listener = new TcpListener(IPAddress.Loopback, options.Port);
        try
        {
            listener.Start();
        }
        catch (SocketException failure)
        {
            accounts.Dispose();
            throw new ServerStartException($"Cannot listen on port {options.Port}: {failure.Message}", failure);
        }

        var server = new GameServer(options, accounts, listener);
        _ = Task.Run(server.AcceptAsync);
        return server;
    }

    /// <summary>Closes every connection, and the database once the request in hand is done.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        accounts.Dispose();
    }

    private static AccountService OpenAccounts(ServerOptions options)
    {
        try
        {
            var rules = new GameRules(options);
            return new AccountService(Database.Open(options.DataFolder), rules, options.Log);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ServerStartException(failure.Message, failure);
        }
    }

    private async Task AcceptAsync()
    {
        short greeting = 0;
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(stopping.Token);
                var connection = new Connection(socket, accounts, options);
                var index = ++greeting;
                _ = Task.Run(() => connection.RunAsync(index, stopping.Token));
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException failure)
            {
                // Out of descriptors, most likely: give some connections time to end.
                options.Log?.Invoke($"Cannot accept a connection: {failure.Message}");
                await Task.Delay(AcceptRetryDelay);
            }
        }
    }
}
