/*
 * Puts the test at the far end of the client's connection, where it chooses the bytes that the
 * client receives and reads those that it sends. StartGame opens the listener and points a game at
 * its port, and has to come before Connect, which accepts the client as peer. From then on Pump
 * handles received packets on the test's own thread until a condition holds. A Marker packet sent
 * behind another one shows, through the markers count, that the client has got past the first. The
 * failed write is tested on a bare RawChannel without a game, and the samples to be damaged are
 * recorded from the real server.
 */
using System.Net;
using System.Net.Sockets;
using Morrowkettle.Server.Trials;
using Xunit.Abstractions;

namespace Morrowkettle.Game.Tests;

/// <summary>The client's link against a server that the test plays by hand.</summary>
public sealed class LinkTests(ITestOutputHelper output) : OnlineTest, IDisposable
{
    private const PacketType Marker = (PacketType)999;

    /// <summary>
    /// Port 0 lets the system pick a free port, which StartGame reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? peer;
    /// <summary>
    /// Only ever grows, so a test compares it with an earlier reading instead of expecting a fixed
    /// number.
    /// </summary>
    private int markers;

    private static RawSocketClient Client => NetworkManager.Instance.Socket!;

    public void Dispose()
    {
        peer?.Dispose();
        listener.Dispose();
    }

    [Fact]
    public async Task NothingButHeartbeatsLeavesBeforeTheSignInAndTheLoopsKeepTheirOwnTime()
    {
        using var game = StartGame();
        Connect();
        using var stream = new NetworkStream(peer!);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Reads one packet while moving the link's clock by 50 ms per pass, for at most 400 passes
        // or 20 seconds of link time. After that only real time goes by, until patience cancels
        // the read.
        async Task<PacketType> Next()
        {
            var reading = new RawProtocol().ReceiveAsync(stream, patience.Token);
            for (var passes = 0; !reading.IsCompleted; passes++)
            {
                if (passes < 400)
                    game.LinkTime.Advance(TimeSpan.FromMilliseconds(50));
                await Task.Delay(5);
            }

            return (await reading).Type;
        }

        // This play is queued before the sign-in. It must not come out ahead of the heartbeat, nor
        // between the two packets that are expected after the welcome.
        Client.EnqueueSendPacket(new SendPacket(Requests.PlayGame()));
        game.LinkTime.Advance(Requests.HeartBeatPeriod);
        Assert.Equal(PacketType.HeartBeat, await Next());

        NetworkManager.Instance.RequestWelcomeReceived(true, "code");
        Client.EnqueueSendPacket(new SendPacket(Requests.ExitGame()));
        Assert.Equal((PacketType.WelcomeReceived, PacketType.ExitGameRequest), (await Next(), await Next()));
    }

    [Fact]
    public async Task AFailedWriteClosesTheChannelOnce()
    {
        listener.Start();
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(listener.LocalEndpoint);
        using var channel = new RawChannel(TimeProvider.System);
        var closes = 0;
        channel.Closed += (_, _) => Interlocked.Increment(ref closes);
        var reading = channel.AttachAsync(socket);
        // Only the sending half is shut, so the write fails while the read stays open. The far end
        // sends nothing, so the read below can end only because the failed write closed the
        // channel.
        socket.Shutdown(SocketShutdown.Send);

        await Assert.ThrowsAnyAsync<IOException>(() => channel.SendAsync(Requests.PlayGame()));
        await reading;

        Assert.Equal((true, 1), (channel.IsClosed, closes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(RawProtocol.MAX_MESSAGE_LENGTH + 1)]
    public void ALengthThatCannotBeRightClosesTheChannelAtOnce(int length)
    {
        using var game = StartGame();
        Connect();

        // Only the four bytes of the length are sent, in network order. The client has to close on
        // the number itself, without waiting for a body.
        peer!.Send(BitConverter.GetBytes(IPAddress.HostToNetworkOrder(length)));

        Pump(() => Client.Channel is null);
    }

    /// <summary>MORROWKETTLE_MUTATIONS makes the run longer.</summary>
    [Fact]
    public void DamagedAnswersNeitherCrashNorHangTheClientNorLeaveHalfAnAccount()
    {
        var count = int.Parse(Environment.GetEnvironmentVariable("MORROWKETTLE_MUTATIONS") ?? "2000");
        // Recording has to finish before StartGame, because both games are reached through the
        // same static instances.
        var sound = RecordAnswers();
        using var game = StartGame();
        game.ExpectError("Handle");
        var random = new Random(1);
        var (accounts, refusedAccounts, heapEarly) = (0, 0, 0L);
        Hub.OnUserReceived += (_, _) => accounts++;
        Connect();
        for (var i = 1; i <= count; i++)
        {
            var answer = sound[random.Next(sound.Count)];
            if (random.Next(10) == 0)
            {
                // Damage to the frame itself may leave the client waiting for bytes, until the connection ends.
                var frame = RawProtocol.Encode(answer);
                SendSplit([.. MutationTrial.Mutate(frame, random), .. frame], random, thenEnd: true);
                Pump(() => Client.Channel is null);
            }
            else
            {
                var before = (Snapshot(), accounts);
                // The damaged body is framed anew with a correct length, so the damage reaches the
                // packet's reader and the marker behind it can still be found.
                var damaged = new Packet(answer.Type, MutationTrial.Mutate(answer.Buffer, random));
                var seen = markers;
                SendSplit([.. RawProtocol.Encode(damaged), .. RawProtocol.Encode(new Packet(Marker, [0]))], random);
                // There are two valid outcomes: the client goes on and reaches the marker, or it
                // gives up the connection. Neither within 30 seconds counts as a hang.
                Pump(() => markers > seen || Client.Channel is null);
                if (Client.Channel is null)
                {
                    // Only these two kinds may cost the connection, and then the account must be
                    // exactly as it was before the packet.
                    Assert.True(answer.Type is PacketType.UserResponse or PacketType.PlayGameResponse);
                    Assert.Equal(before, (Snapshot(), accounts));
                    refusedAccounts += answer.Type == PacketType.UserResponse ? 1 : 0;
                }
            }

            if (Client.Channel is null)
                Connect();
            game.Step();
            if (i % 1000 == 0 && i < count)
                game.Messages.Clear();
            // With 2000 mutations the first reading comes at 200 and the messages are cleared at
            // 1000, so that they don't pass for a growing heap. Below 10 mutations the tenth is 0,
            // no reading is taken and the output shows 0.
            if (i == count / 10)
                heapEarly = GC.GetTotalMemory(true);
        }

        // Without at least one refused account, the check that nothing was half applied would have
        // proved nothing about accounts.
        Assert.True(refusedAccounts > 0);
        output.WriteLine($"{count} mutations, {refusedAccounts} accounts refused; live heap {heapEarly / 1024} KiB "
            + $"after a tenth, {GC.GetTotalMemory(true) / 1024} KiB at the end");
    }

    /// <summary>The fullest answer of each kind that the real server gives.</summary>
    private static List<Packet> RecordAnswers()
    {
        using var game = TestGame.Online(PreparedAccount.Mid);
        var answers = new List<Packet>();
        foreach (var type in Enum.GetValues<PacketType>())
            Client.PacketHandler.Listen(type, (packet, _) => answers.Add(packet));
        var player = new RandomPlayer(game, seed: 1);
        for (var i = 0; i < 800; i++)
            player.Act();
        // Keeps the longest body of each type that was heard. A type that never arrived is missing
        // from the list.
        return [.. answers.GroupBy(packet => packet.Type, (_, all) => all.MaxBy(packet => packet.Buffer.Length)!)];
    }

    private static void Pump(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Client.ProcessReceivedDataQueue();
            return done();
        },
        TimeSpan.FromSeconds(30)));

    private TestGame StartGame()
    {
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var game = new TestGame(settings: defaults => defaults with { ServerPort = port }) { WaitsForAnswers = false };
        game.LoadLobbyAssets();
        Hub.LoadAll();
        return game;
    }

    private void Connect()
    {
        peer?.Dispose();
        NetworkManager.Instance.Run();
        Client.PacketHandler.Listen(Marker, (_, _) => markers++);
        // The connect is started but not awaited, since the test has to accept the other end
        // itself.
        var connecting = Client.ConnectAsync();
        peer = listener.AcceptSocket();
        // Without this, the second part from SendSplit could be held back until the first is
        // acknowledged.
        peer.NoDelay = true;
        Pump(() => connecting.IsCompleted);
    }

    private void SendSplit(byte[] bytes, Random random, bool thenEnd = false)
    {
        // The split lies between 0 and one less than the length, so the first part may be empty
        // but the second never is. The client thus meets packets cut at any point.
        var split = random.Next(bytes.Length);
        try
        {
            peer!.Send(bytes.AsSpan(0, split));
            peer.Send(bytes.AsSpan(split));
            if (thenEnd)
                peer.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // The client had seen enough.
        }
    }
}
