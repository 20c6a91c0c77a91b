namespace Morrowkettle.Game.Net;

/// <summary>A packet waiting for its listeners, and the channel it came on.</summary>
public readonly record struct ReceivedPacket(Packet Packet, IChannel? Channel = null);
