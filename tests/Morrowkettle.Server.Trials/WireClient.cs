using System.Net;
using System.Net.Sockets;
using Serializable;

namespace Morrowkettle.Server.Trials;

/// <summary>A client with no checks of its own. It keeps a copy of the account as the game would.</summary>
public sealed class WireClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly RawProtocol Protocol = new();

    private readonly NetworkStream output;
    private readonly BufferedStream input;

    private WireClient(Socket socket)
    {
        output = new NetworkStream(socket, ownsSocket: true);
        input = new BufferedStream(output);
    }

    public UserSerializable User { get; } = new();

    /// <summary>The whole copy as bytes, for comparing.</summary>
    public string Snapshot => Convert.ToHexString(Packet.Create(PacketType.UserResponse, User.Write).Buffer);

    public static string Token(int player) => $"the-token-of-player-{player}";

    public static async Task<WireClient> ConnectAsync(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        await socket.ConnectAsync(IPAddress.Loopback, port);
        var client = new WireClient(socket);
        await client.ReceiveAsync(PacketType.Welcome);
        return client;
    }

    public static async Task<WireClient> SignInAsync(int port, int player)
    {
        var client = await ConnectAsync(port);
        await client.SendAsync(Requests.WelcomeReceived(true, Token(player)));
        await client.ReceiveAccountAsync();
        return client;
    }

    public static bool IsSuccess(Packet answer) =>
        TutorialResponse.GetRootAsTutorialResponse(answer.GetByteBuffer()).Success;

    public Task SendAsync(Packet packet) => SendAsync(RawProtocol.Encode(packet));

    public async Task SendAsync(ReadOnlyMemory<byte> bytes) => await output.WriteAsync(bytes);

    /// <summary>The next packet, which must be of that type. An account sent at midnight may come first.</summary>
    public async Task<Packet> ReceiveAsync(PacketType type)
    {
        using var patience = new CancellationTokenSource(Patience);
        var packet = await Protocol.ReceiveAsync(input, patience.Token);
        if (packet.Type == PacketType.UserResponse)
        {
            Check.That(User.Read(packet.GetByteBuffer(), out _), "The account cannot be read.");
            if (type != PacketType.UserResponse)
                return await ReceiveAsync(type);
        }

        Check.That(packet.Type == type, $"{packet.Type} came in place of {type}.");
        return packet;
    }

    public Task ReceiveAccountAsync() => ReceiveAsync(PacketType.UserResponse);

    /// <summary>Sends a request and returns its answer, without applying it.</summary>
    public async Task<Packet> ExchangeAsync(Packet request)
    {
        await SendAsync(request);
        return await ReceiveAsync(request.Type + 1);
    }

    /// <summary>Sends a request, applies its answer and says whether it was granted.</summary>
    public async Task<bool> AskAsync(Packet request)
    {
        var answer = await ExchangeAsync(request);
        if (IsSuccess(answer))
            AccountMirror.Apply(User, request, answer);
        return IsSuccess(answer);
    }

    public void StopSending() => output.Socket.Shutdown(SocketShutdown.Send);

    /// <summary>Waits for the server to hang up, and returns how many packets came before that.</summary>
    public async Task<int> DrainAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        for (var packets = 0; ; packets++)
        {
            try
            {
                await Protocol.ReceiveAsync(input, patience.Token);
            }
            catch (IOException)
            {
                return packets;
            }
        }
    }

    public void Dispose() => output.Dispose();
}
