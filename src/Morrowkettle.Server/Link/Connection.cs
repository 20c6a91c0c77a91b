using System.Net.Sockets;
using Serializable;

namespace Morrowkettle.Server;

/// <summary>One client's socket. The next frame is read only once the last has been answered.</summary>
internal sealed class Connection(Socket socket, AccountService accounts, ServerOptions options)
{
    private const int MaxFrameLength = 64 * 1024;
    private const int MissedHeartBeats = 3;

    // The slack keeps a third heartbeat that is merely late from counting as missed.
    private static readonly TimeSpan FirstMiss = Requests.HeartBeatPeriod + TimeSpan.FromSeconds(5);
    private static readonly RawProtocol Protocol = new(MaxFrameLength);

    // Counted and not timed: a machine that slept, the client with it, has missed one however long it was away.
    private int missed;

    public async Task RunAsync(short greeting, CancellationToken stopping)
    {
        using var owned = socket;
        using var closing = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        await using var silence = options.LinkTime.CreateTimer(
            _ => MissHeartBeat(closing), null, FirstMiss, Requests.HeartBeatPeriod);
        var session = new Session(() => _ = closing.CancelAsync());
        try
        {
            socket.NoDelay = true;
            var output = new NetworkStream(socket);
            var input = new BufferedStream(output);
            var welcome = Packet.Create(
                PacketType.Welcome, builder => WelcomeSerializable.CreateWelcomeSerializable(builder, greeting));
            await Protocol.SendAsync(output, welcome, closing.Token);

            while (!closing.IsCancellationRequested)
            {
                var packet = await Protocol.ReceiveAsync(input, closing.Token);
                silence.Change(FirstMiss, Requests.HeartBeatPeriod);
                Volatile.Write(ref missed, 0);
                foreach (var answer in await accounts.ServeAsync(session, packet))
                    await Protocol.SendAsync(output, answer, closing.Token);
            }
        }
        catch (Exception failure)
            when (failure is IOException or SocketException or OperationCanceledException
                or ArgumentOutOfRangeException)
        {
            // The client left, fell silent or announced a length it may not: that ends this connection alone.
        }
        catch (Exception failure)
        {
            options.Log?.Invoke($"A connection failed: {failure}");
        }
        finally
        {
            await accounts.LeaveAsync(session);
        }
    }

    private void MissHeartBeat(CancellationTokenSource closing)
    {
        if (Interlocked.Increment(ref missed) == MissedHeartBeats)
            _ = closing.CancelAsync();
    }
}
