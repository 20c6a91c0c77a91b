namespace Morrowkettle.Game.Net;

/// <summary>
/// The account's way to the server, which outlives any one connection. Requests leave only while the player is signed
/// in. Any thread may use it.
/// </summary>
public sealed class AccountLink(UserSerializable user)
{
    // Also the lock, so that a sign-in cannot come between a look at the link and the holding of a request.
    private readonly Queue<SendPacket> held = [];
    private volatile RawSocketClient? socket;
    private volatile IChannel? signedIn;

    public UserSerializable User => user;

    /// <summary>Whether the account has arrived on a channel that is still open.</summary>
    public bool IsSignedIn => signedIn is { IsClosed: false };

    /// <summary>Signed in, with no answer on its way that could overwrite a change to the account.</summary>
    public bool IsIdle => IsSignedIn && socket is { IsBusy: false };

    /// <inheritdoc cref="RawSocketClient.IsAwaiting(PacketType)"/>
    public bool IsAwaiting(PacketType request) => socket?.IsAwaiting(request) == true;

    /// <summary>Whether that very request waits for its answer. One lost with a connection does not.</summary>
    public bool IsAwaiting(Packet request) => socket?.IsAwaiting(request) == true;

    /// <summary>Queues a request, or drops it while the link is down, and posts the events. Always true.</summary>
    public bool Send(Packet request, params ReadOnlySpan<string> analyticsEvents)
    {
        Send(new SendPacket(request));
        foreach (var name in analyticsEvents)
            CloudServicesApi.LogEvent(name);
        return true;
    }

    /// <summary>
    /// Queues a request that must not be lost: if it cannot be written it waits for the next sign-in. Once written it
    /// is never repeated. Always true.
    /// </summary>
    public bool SendOrHold(Packet request) => Send(new SendPacket(request) { Dropped = Hold });

    internal bool Send(SendPacket entry)
    {
        lock (held)
        {
            if (IsSignedIn)
                socket!.EnqueueSendPacket(entry);
            else
                entry.Dropped?.Invoke(entry.Packet);
        }

        return true;
    }

    internal void Attach(RawSocketClient client) => socket = client;

    /// <summary>Opens the way once the account has arrived, beginning with what was held.</summary>
    internal void Resume(IChannel? channel)
    {
        lock (held)
        {
            for (var left = held.Count; left > 0; left--)
                socket!.EnqueueSendPacket(held.Dequeue());
            signedIn = channel;
        }
    }

    private void Hold(Packet request)
    {
        lock (held)
            held.Enqueue(new SendPacket(request) { Dropped = Hold });
    }
}
