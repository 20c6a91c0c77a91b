using System.Collections.Concurrent;

namespace Morrowkettle.Game.Net;

/// <summary>The two queues between the game and its channels, so the main thread never waits for the link.</summary>
public abstract class RawSocket(TimeProvider time)
{
    // A peer that sends faster than its packets are handled is made to wait.
    private const int ReceivedCapacity = 64;

    private readonly ConcurrentQueue<SendPacket> sendPacketQueue = new();
    private readonly ConcurrentQueue<ReceivedPacket> receivedDataQueue = new();
    private readonly SemaphoreSlim receivedRoom = new(ReceivedCapacity);
    private readonly Lock sending = new();
    private readonly Lock dispatching = new();

    public PacketHandler PacketHandler { get; } = new();

    /// <summary>Raised when this socket is replaced or dropped.</summary>
    protected CancellationToken Stop { get; private set; }

    /// <summary>A socket that connects overrides this.</summary>
    public virtual void Start(string address, int port, CancellationToken stop) { }

    /// <summary>A socket that listens would override this; the game has none.</summary>
    public virtual void Start(int port, CancellationToken stop) { }

    public virtual void EnqueueSendPacket(SendPacket entry)
    {
        sendPacketQueue.Enqueue(entry);
        if (Stop.IsCancellationRequested)
            DropUnsent();
    }

    /// <summary>Ends at once unless the queue is full.</summary>
    public virtual async Task EnqueueReceivedPacket(ReceivedPacket entry)
    {
        await receivedRoom.WaitAsync(Stop).ConfigureAwait(false);
        receivedDataQueue.Enqueue(entry);
    }

    /// <summary>One pass of the send loop. It starts the writes, in order, and waits for none of them.</summary>
    public void ProcessSendDataQueue()
    {
        lock (sending)
        {
            while (sendPacketQueue.TryDequeue(out var entry))
                _ = WriteAsync(entry);
        }
    }

    /// <summary>One pass of the dispatch loop. A listener that fails does not hold up the next packet.</summary>
    public void ProcessReceivedDataQueue()
    {
        lock (dispatching)
        {
            while (!Stop.IsCancellationRequested && receivedDataQueue.TryDequeue(out var entry))
            {
                receivedRoom.Release();
                try
                {
                    Dispatch(entry);
                }
                catch (Exception failure)
                {
                    Debug.LogError($"ProcessReceivedDataQueueAsync :: exception: {failure.Message}");
                }
            }
        }
    }

    protected virtual IChannel CreateChannel() => new RawChannel(time);

    protected virtual void Dispatch(ReceivedPacket entry) => PacketHandler.HandlePacket(entry.Packet, entry.Channel);

    /// <summary>Starts the two drains. What is unsent when <paramref name="stop"/> is raised is dropped.</summary>
    protected void StartQueues(TimeSpan period, CancellationToken stop)
    {
        Stop = stop;
        stop.Register(DropUnsent);
        _ = ProcessSendDataQueueAsync(period);
        _ = ProcessReceivedDataQueueAsync(period);
    }

    /// <summary>Runs a pass after every period, on worker threads, until the socket is stopped.</summary>
    protected async Task RunLoopAsync(Action pass, TimeSpan period)
    {
        using var timer = new PeriodicTimer(period, time);
        using var stopping = Stop.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync().ConfigureAwait(false))
            pass();
    }

    private Task ProcessSendDataQueueAsync(TimeSpan period) => RunLoopAsync(ProcessSendDataQueue, period);

    private Task ProcessReceivedDataQueueAsync(TimeSpan period) => RunLoopAsync(ProcessReceivedDataQueue, period);

    // Without the send lock: a sender may hold a lock of its own that a pass is waiting for in Dropped.
    private void DropUnsent()
    {
        while (sendPacketQueue.TryDequeue(out var entry))
            entry.Dropped?.Invoke(entry.Packet);
    }

    private async Task WriteAsync(SendPacket entry)
    {
        try
        {
            if (Stop.IsCancellationRequested || entry.Channel is not { IsClosed: false } channel)
                throw new IOException($"No open channel for {entry.Packet.Type}");
            await channel.SendAsync(entry.Packet).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            Debug.LogWarning($"ProcessSendDataQueueAsync :: exception: {failure.Message}");
            entry.Dropped?.Invoke(entry.Packet);
        }
    }
}
