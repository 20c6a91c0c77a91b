namespace Morrowkettle.Game.Net;

/// <summary>One connection to the server. Once closed it is never used again.</summary>
public interface IChannel : IDisposable
{
    /// <summary>Raised once, on whichever thread closed the channel.</summary>
    event EventHandler? Closed;

    Guid Id { get; set; }

    DateTimeOffset LastSent { get; }

    DateTimeOffset LastReceived { get; }

    bool IsClosed { get; }

    /// <summary>Sets who gets each packet, on a worker thread. The next is read when the task has ended.</summary>
    void OnMessage(Func<Packet, Task> callback);

    /// <summary>Takes a connected socket as its own and starts reading.</summary>
    void Attach(System.Net.Sockets.Socket socket);

    void Close();

    /// <summary>Writes one frame, after those handed over before it. A failed write closes the channel.</summary>
    Task SendAsync(Packet packet);
}
