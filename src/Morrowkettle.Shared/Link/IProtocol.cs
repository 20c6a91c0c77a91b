namespace Morrowkettle.Shared.Link;

/// <summary>Turns a stream into messages and back, one whole frame at a time.</summary>
public interface IProtocol<T>
{
    /// <summary>After any failure the stream is out of step and must be closed.</summary>
    Task<T> ReceiveAsync(Stream stream, CancellationToken cancellation = default);

    /// <summary>Await one send before starting the next on the same stream.</summary>
    Task SendAsync(Stream stream, T message, CancellationToken cancellation = default);
}
