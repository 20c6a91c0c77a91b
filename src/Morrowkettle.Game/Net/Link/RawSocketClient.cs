using System.Net;
using System.Net.Sockets;

namespace Morrowkettle.Game.Net;

/// <summary>One attempt to reach the server and, if that succeeds, the connection's traffic and heartbeat.</summary>
public sealed class RawSocketClient(TimeProvider time) : RawSocket(time)
{
    private static readonly TimeSpan DrainPeriod = TimeSpan.FromMilliseconds(50);

    // Also the lock for the two channel fields. Oldest first, as the server answers them.
    private readonly List<SendPacket> unanswered = [];
    private IPEndPoint? serverEndPoint;
    private volatile IChannel? channel;
    private IChannel? greeted;
    private volatile bool isConnecting;
    private int heartBeats;

    /// <summary>Raised when a channel has closed, on the thread that closed it; it is forgotten by then.</summary>
    public event EventHandler? Disconnected;

    public IChannel? Channel => channel;

    /// <summary>Whether a connect is under way or a request on the open channel still waits for its answer.</summary>
    public bool IsBusy
    {
        get
        {
            lock (unanswered)
                return isConnecting || unanswered.Count > 0;
        }
    }

    /// <exception cref="FormatException">The address is not a numeric one.</exception>
    public override void Start(string address, int port, CancellationToken stop)
    {
        serverEndPoint = new IPEndPoint(IPAddress.Parse(address), port);
        StartQueues(DrainPeriod, stop);
        _ = HBLoopAsync();
    }

    /// <summary>True when a channel was opened; one that was open before is closed first.</summary>
    public Task<bool> ConnectAsync()
    {
        channel?.Close();
        isConnecting = true;

        // Whoever awaits the result is told before the client stops being busy.
        var result = new TaskCompletionSource<bool>();
        _ = Task.Run(async () =>
        {
            result.SetResult(await OpenChannelAsync());
            isConnecting = false;
        });
        return result.Task;
    }

    /// <summary>True from queueing a request of that type until its listeners have run or the channel closes.</summary>
    public bool IsAwaiting(PacketType request)
    {
        lock (unanswered)
            return unanswered.Exists(entry => entry.Packet.Type == request);
    }

    /// <summary>True from queueing this very packet until its listeners have run or the channel closes.</summary>
    public bool IsAwaiting(Packet request)
    {
        lock (unanswered)
            return unanswered.Exists(entry => entry.Packet == request);
    }

    /// <summary>Queues the packet for the open channel. Until the sign-in is queued only heartbeats get one.</summary>
    public override void EnqueueSendPacket(SendPacket entry)
    {
        lock (unanswered)
        {
            if (entry.Packet.Type == PacketType.WelcomeReceived)
                greeted = channel;
            entry = entry with { Channel = entry.Packet.Type == PacketType.HeartBeat ? channel : greeted };
            if (entry is { Channel: not null, AnswerType: not null })
                unanswered.Add(entry);
        }

        base.EnqueueSendPacket(entry);
    }

    protected override void Dispatch(ReceivedPacket entry)
    {
        SendPacket request;
        lock (unanswered)
            request = unanswered.Find(sent => sent.AnswerType == entry.Packet.Type && sent.Channel == entry.Channel);
        try
        {
            base.Dispatch(entry);
            request.Answered?.Invoke(entry.Packet);
        }
        finally
        {
            lock (unanswered)
                unanswered.Remove(request);
        }
    }

    private async Task<bool> OpenChannelAsync()
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(serverEndPoint!.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(serverEndPoint, Stop);
            var opened = CreateChannel();
            opened.OnMessage(packet => EnqueueReceivedPacket(new ReceivedPacket(packet, opened)));
            opened.Closed += HandleChannelClosed;
            lock (unanswered)
                channel = opened;
            opened.Attach(socket);
            Stop.Register(opened.Close);
            return true;
        }
        catch (Exception failure)
        {
            Debug.LogWarning($"RawSocketClient :: ConnectAsync:: Exception: {failure.Message}");
            channel?.Close();
            socket?.Dispose();
            return false;
        }
    }

    private void HandleChannelClosed(object? sender, EventArgs e)
    {
        lock (unanswered)
        {
            if (sender != channel)
                return;
            channel = greeted = null;
            unanswered.Clear();
        }

        Disconnected?.Invoke(this, EventArgs.Empty);
    }

    private Task HBLoopAsync() => RunLoopAsync(SendHeartBeat, Requests.HeartBeatPeriod);

    private void SendHeartBeat()
    {
        if (channel is { IsClosed: false })
            EnqueueSendPacket(new SendPacket(Requests.HeartBeat(++heartBeats)));
    }
}
