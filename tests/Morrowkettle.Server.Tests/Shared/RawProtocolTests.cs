/*
 * Feeds raw bytes to RawProtocol through a memory stream and checks that an impossible length is
 * told apart from a stream that ends too early.
 */
namespace Morrowkettle.Server.Tests;

public sealed class RawProtocolTests
{
    [Theory]
    [InlineData("000000000003", "Invalid Message Length")]
    [InlineData("FFFFFFFF000301", "Invalid Message Length")]
    [InlineData("001000010003", "Invalid Message Length")]
    [InlineData("001000000003", "Socket Closed")]
    [InlineData("00000001", "Socket Closed")]
    [InlineData("", "Socket Closed")]
    public async Task ABadFrameFails(string hex, string message)
    {
        var stream = new MemoryStream(Convert.FromHexString(hex));
        // Any exception type is accepted, so the start of the message alone tells the two failures
        // apart.
        var failure = await Assert.ThrowsAnyAsync<Exception>(() => new RawProtocol().ReceiveAsync(stream));
        Assert.StartsWith(message, failure.Message);
    }
}
