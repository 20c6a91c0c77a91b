namespace Morrowkettle.Game.Net;

/// <summary>A packet waiting to be written to a channel; without a channel it is dropped.</summary>
public readonly record struct SendPacket(Packet Packet, IChannel? Channel = null)
{
    /// <summary>Told, on any thread, when the packet was not written and never will be.</summary>
    public Action<Packet>? Dropped { get; init; }

    /// <summary>Given the answer to this very packet, after the listeners of its type.</summary>
    public Action<Packet>? Answered { get; init; }

    /// <summary>Null for a heartbeat, the one message that gets no answer.</summary>
    public PacketType? AnswerType => Packet.Type switch
    {
        PacketType.HeartBeat => null,
        PacketType.WelcomeReceived => PacketType.UserResponse,
        var request => request + 1,
    };
}
