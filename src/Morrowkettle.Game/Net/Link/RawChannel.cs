/*
 * Attach wraps the socket in a stream and starts a loop on a worker thread, which reads a packet,
 * stamps the time and awaits the callback before reading on. Set the callback with OnMessage
 * before attaching, since a packet read without one is discarded. Failures in the loop and in
 * SendAsync both end in Close, which also stops the other side's work through the shared token.
 */
using System.Net.Sockets;

namespace Morrowkettle.Game.Net;

/// <summary>A TCP connection that carries frames. The first failure of any kind closes it.</summary>
public sealed class RawChannel(TimeProvider time) : IChannel
{
    private readonly RawProtocol protocol = new();
    private readonly CancellationTokenSource cancellationTokenSource = new();
    private readonly SemaphoreSlim writing = new(1);
    private NetworkStream? stream;
    private Func<Packet, Task>? messageCallback;
    private Task receiveLoopTask = Task.CompletedTask;
    private bool isClosed;

    public event EventHandler? Closed;

    public Guid Id { get; set; }

    public DateTimeOffset LastSent { get; private set; }

    public DateTimeOffset LastReceived { get; private set; }

    public bool IsClosed => Volatile.Read(ref isClosed);

    public void OnMessage(Func<Packet, Task> callback) => messageCallback = callback;

    public void Attach(Socket socket)
    {
        // The field is set before the flag is read, so a Close that comes in between still finds
        // the stream to dispose.
        var attached = stream = new NetworkStream(socket, ownsSocket: true);
        if (IsClosed)
            attached.Dispose();
        else
            receiveLoopTask = Task.Run(() => ReceiveLoop(attached));
    }

    /// <summary>Like <see cref="Attach"/>, but ends only when the channel has closed.</summary>
    public Task AttachAsync(Socket socket)
    {
        Attach(socket);
        // Still the initial completed task if the channel was closed before attaching.
        return receiveLoopTask;
    }

    public async Task SendAsync(Packet packet)
    {
        // One permit keeps frames from mixing on the stream.
        await writing.WaitAsync().ConfigureAwait(false);
        try
        {
            await protocol.SendAsync(stream!, packet, cancellationTokenSource.Token).ConfigureAwait(false);
            LastSent = time.GetUtcNow();
        }
        catch
        {
            // Runs before the permit is released, so the next sender in line meets a closed
            // channel.
            Close();
            throw;
        }
        finally
        {
            writing.Release();
        }
    }

    public void Close()
    {
        // Exchange returns the old value: the first caller gets false and goes on, later ones get
        // true and leave.
        if (Interlocked.Exchange(ref isClosed, true))
            return;
        cancellationTokenSource.Cancel();
        stream?.Dispose();
        Closed?.Invoke(this, EventArgs.Empty);
    }

    public void Dispose() => Close();

    private async Task ReceiveLoop(NetworkStream source)
    {
        try
        {
            while (true)
            {
                var packet = await protocol.ReceiveAsync(source, cancellationTokenSource.Token);
                LastReceived = time.GetUtcNow();
                // The token ends this wait on closing, even if the callback's task never finishes.
                if (messageCallback is not null)
                    await messageCallback(packet).WaitAsync(cancellationTokenSource.Token);
            }
        }
        catch (Exception failure)
        {
            // EndOfStreamException derives from IOException, so it must be excluded by name to be
            // logged as "Exception".
            var kind = failure is IOException and not EndOfStreamException ? "IOException" : "Exception";
            Debug.Log($"Channel :: ReceiveLoop || {kind} => {failure.Message}");
            Close();
        }
    }
}
