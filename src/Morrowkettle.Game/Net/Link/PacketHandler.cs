namespace Morrowkettle.Game.Net;

/// <summary>Hands each packet to the listeners of its type, in the order they were added.</summary>
public sealed class PacketHandler
{
    private readonly Dictionary<PacketType, PacketHandlerListener> typeToListenersDict = [];

    public delegate void PacketHandlerListener(Packet packet, IChannel? channel);

    /// <summary>Call it before the first packet can arrive.</summary>
    public void Listen(PacketType type, PacketHandlerListener listener) =>
        typeToListenersDict[type] = typeToListenersDict.GetValueOrDefault(type) + listener;

    /// <summary>A type without a listener is ignored.</summary>
    public void HandlePacket(Packet packet, IChannel? channel) =>
        typeToListenersDict.GetValueOrDefault(packet.Type)?.Invoke(packet, channel);
}
