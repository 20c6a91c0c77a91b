using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Owns the link to the game server: <see cref="Run"/>, then connect, then sign in.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    private CancellationTokenSource? stopSource;

    /// <summary>Raised on the main thread after every attempt to connect.</summary>
    public event EventHandler<NetworkManagerEventArgs>? OnConnected;

    /// <summary>Raised when the channel has closed, usually on a worker thread.</summary>
    public event EventHandler? OnDisconnected;

    public RawSocketClient? Socket { get; private set; }

    public bool IsConnected => Socket?.Channel is not null;

    /// <summary>Replaces the socket client with a fresh one that listens for the server's answers.</summary>
    public void Run()
    {
        stopSource?.Cancel();
        stopSource = new CancellationTokenSource();
        Socket = new RawSocketClient(GameApp.Services.LinkTime);
        Socket.Disconnected += (_, _) => OnDisconnected?.Invoke(this, EventArgs.Empty);
        Socket.PacketHandler.Listen(PacketType.Welcome, HandleWelcome);
        GamerServices.Instance.Attach(Socket);

        var address = Test.IsTest() && Test.ConnectLocal ? EngineHelper.LOCALHOST : EngineHelper.SERVER_IPADDR;
        Socket.Start(address, GameApp.Settings.ServerPort, stopSource.Token);
    }

    /// <summary>The callback gets the result on the main thread, before <see cref="OnConnected"/> is raised.</summary>
    public async Task ConnectAsync(Action<bool>? callback = null)
    {
        if (Socket is null)
            return;
        var success = await Socket.ConnectAsync().ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        Debug.Log($"NetworkManager :: ConnectAsync :: success: {success}");
        try
        {
            callback?.Invoke(success);
            OnConnected?.Invoke(this, new NetworkManagerEventArgs(success));
        }
        catch (Exception failure)
        {
            // Hardly anybody awaits this task.
            Log.Exception(failure, this);
        }
    }

    /// <summary>Closes the open channel and drops its client; with no channel open it does nothing.</summary>
    public void Disconnect()
    {
        if (Socket?.Channel is not { } channel)
            return;

        // What was asked for in the last few frames, a battle's result perhaps, still leaves.
        Socket.ProcessSendDataQueue();
        channel.Close();
        stopSource?.Cancel();
        Socket = null;
    }

    /// <summary>The first message of every connection; the server answers it with the whole account.</summary>
    public void RequestWelcomeReceived(bool success, string code)
    {
        Debug.Log($"RequestWelcomeReceived :: success: {success}");
        Socket?.EnqueueSendPacket(new SendPacket(Requests.WelcomeReceived(success, code)));
    }

    protected override void OnDestroy()
    {
        Disconnect();
        stopSource?.Cancel();
        base.OnDestroy();
    }

    private static void HandleWelcome(Packet packet, IChannel? channel) => Answer.Guard(() =>
    {
        var welcome = WelcomeSerializable.GetRootAsWelcomeSerializable(packet.GetByteBuffer());
        Debug.Log($"HandleWelcome :: index: {welcome.Index}");
    });
}
