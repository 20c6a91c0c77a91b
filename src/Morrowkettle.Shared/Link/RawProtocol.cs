/*
 * Carries packets over a stream as length-prefixed frames. Sending builds the whole frame in one
 * array and writes it with one call. Receiving reads the length, checks it, then reads the type
 * and the body, each step waiting for all of its bytes. The class keeps only the length limit
 * between calls, so the position in the frame lives in the stream alone.
 */
using System.Buffers.Binary;

namespace Morrowkettle.Shared.Link;

/// <summary>The frame format: body length (4 bytes), packet type (2 bytes), both big-endian, then the body.</summary>
/// <param name="maxMessageLength">Longer bodies are refused before anything is allocated for them.</param>
public class RawProtocol(int maxMessageLength = RawProtocol.MAX_MESSAGE_LENGTH) : IProtocol<Packet>
{
    /// <summary>
    /// Covers the length field only; the body starts at offset 6, after the type.
    /// </summary>
    public const int HEADER_SIZE = 4;
    public const int TYPE_SIZE = 2;
    public const int MAX_MESSAGE_LENGTH = 1024 * 1024;

    /// <summary>The bytes that a packet puts on the wire.</summary>
    public static byte[] Encode(Packet packet)
    {
        // A body of 3 bytes makes a frame of 9, and the length field holds 3, not 9.
        var frame = new byte[HEADER_SIZE + TYPE_SIZE + packet.Buffer.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, packet.Buffer.Length);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(HEADER_SIZE), (short)packet.Type);
        packet.Buffer.CopyTo(frame, HEADER_SIZE + TYPE_SIZE);
        return frame;
    }

    /// <exception cref="ArgumentOutOfRangeException">The announced length is not acceptable.</exception>
    /// <exception cref="EndOfStreamException">The peer closed the stream.</exception>
    public virtual async Task<Packet> ReceiveAsync(Stream stream, CancellationToken cancellation = default)
    {
        var length = await ReadHeader(stream, cancellation).ConfigureAwait(false);
        // Must come before the body is read, because the length sizes its array. A refusal leaves
        // the type and body unread in the stream.
        AssertValidMessageLength(length);
        var type = await ReadType(stream, cancellation).ConfigureAwait(false);
        return new Packet(type, await ReadBody(stream, length, cancellation).ConfigureAwait(false));
    }

    public virtual Task SendAsync(Stream stream, Packet message, CancellationToken cancellation = default) =>
        stream.WriteAsync(Encode(message), cancellation).AsTask();

    protected virtual void AssertValidMessageLength(int messageLength)
    {
        // The length is signed, so four bytes of FF read as -1 and fail the first test. Zero fails
        // as well: a packet needs at least one body byte to be received.
        if (messageLength <= 0 || messageLength > maxMessageLength)
            throw new ArgumentOutOfRangeException(nameof(messageLength), messageLength, "Invalid Message Length");
    }

    private static async ValueTask<int> ReadHeader(Stream stream, CancellationToken cancellation) =>
        BinaryPrimitives.ReadInt32BigEndian(await ReadAsync(stream, HEADER_SIZE, cancellation).ConfigureAwait(false));

    private static async ValueTask<PacketType> ReadType(Stream stream, CancellationToken cancellation) =>
        (PacketType)BinaryPrimitives.ReadInt16BigEndian(
            await ReadAsync(stream, TYPE_SIZE, cancellation).ConfigureAwait(false));

    private static ValueTask<byte[]> ReadBody(Stream stream, int length, CancellationToken cancellation) =>
        ReadAsync(stream, length, cancellation);

    private static async ValueTask<byte[]> ReadAsync(Stream stream, int count, CancellationToken cancellation)
    {
        var bytes = new byte[count];
        // One read may return fewer bytes than asked, so this waits for the full count. The array
        // is exactly that long, which keeps the next frame's bytes in the stream. With false, an
        // early end gives a short count instead of an exception.
        var filled = await stream.ReadAtLeastAsync(bytes, count, false, cancellation).ConfigureAwait(false);
        return filled == count ? bytes : throw new EndOfStreamException("Socket Closed");
    }
}
