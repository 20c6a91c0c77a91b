using System.Buffers.Binary;
using Google.FlatBuffers;

namespace Morrowkettle.Shared.Link;

/// <summary>One message: its kind and its body.</summary>
/// <param name="type">Any 16-bit value; the codec does not compare it with the known kinds.</param>
/// <param name="body">Becomes the packet's own.</param>
public sealed class Packet(PacketType type, byte[]? body = null)
{
    private const int BuilderCapacity = 1024;

    private FlatBufferBuilder? builder;
    private int readOffset;

    public PacketType Type { get; } = type;

    public byte[] Buffer { get; private set; } = body ?? [];

    /// <summary>A finished packet whose body is the table that <paramref name="build"/> makes.</summary>
    public static Packet Create<T>(PacketType type, Func<FlatBufferBuilder, Offset<T>> build) where T : struct
    {
        var packet = new Packet(type);
        packet.Write(build(packet.CreateNewBuilder()).Value);
        return packet;
    }

    /// <summary>The packet's one builder, made on the first call.</summary>
    public FlatBufferBuilder CreateNewBuilder() => builder ??= new FlatBufferBuilder(BuilderCapacity);

    /// <summary>Finishes the builder on the given root table and appends its bytes.</summary>
    public void Write(int root)
    {
        if (builder is null)
            return;
        builder.Finish(root);
        Write(builder.SizedByteArray());
    }

    public void Write(byte[] bytes) => Buffer = [.. Buffer, .. bytes];

    /// <summary>A view for a table's root reader. Reads that leave the body throw.</summary>
    public ByteBuffer GetByteBuffer() => new(Buffer);

    public void SetBuffer(byte[] bytes, int count) => Buffer = bytes[..count];

    /// <summary>Little-endian, unlike the frame's header.</summary>
    public void WriteShort(short value) => Write([(byte)value, (byte)(value >> 8)]);

    /// <inheritdoc cref="WriteShort"/>
    public short ReadShort()
    {
        var value = BinaryPrimitives.ReadInt16LittleEndian(Buffer.AsSpan(readOffset));
        readOffset += sizeof(short);
        return value;
    }
}
