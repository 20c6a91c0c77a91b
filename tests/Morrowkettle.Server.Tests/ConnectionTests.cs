/*
 * Tests how the server treats connections rather than what it grants: malformed or untimely
 * packets, split and joined frames, a second sign-in, silence and sleep. Most checks drain a
 * connection to show that nothing more was sent on it, and then use another connection, or the
 * same one, to show that the server still answers. Time is replaced through LinkTime where silence
 * matters, which has to be set before the client signs in.
 */
namespace Morrowkettle.Server.Tests;

public sealed class ConnectionTests : ServerTest
{
    /// <summary>
    /// Each entry is the first thing sent on a new connection. That alone makes PlayGame an offence
    /// here, since it is granted after a sign-in.
    /// </summary>
    public static TheoryData<byte[]> Offences =>
    [
        [0, 0, 0, 0, 0, 3],
        [255, 255, 255, 255, 0, 3],
        [0, 1, 0, 1, 0, 3],
        RawProtocol.Encode(Requests.PlayGame()),
        RawProtocol.Encode(Requests.WelcomeReceived(true, null)),
        RawProtocol.Encode(Requests.WelcomeReceived(true, new string('x', 15))),
        RawProtocol.Encode(Requests.WelcomeReceived(true, new string('x', 257))),
        RawProtocol.Encode(Requests.WelcomeReceived(false, new string('x', 16))),
        RawProtocol.Encode(new Packet(PacketType.WelcomeReceived, [9])),
    ];

    [Theory]
    [MemberData(nameof(Offences))]
    public async Task AnOffenceClosesItsOwnConnectionUnanswered(byte[] bytes)
    {
        using var bystander = await Sandbox.SignInAsync();
        using var offender = await WireClient.ConnectAsync(Sandbox.Port);
        await offender.SendAsync(bytes);
        Assert.Equal(0, await offender.DrainAsync());
        // The bystander signed in before the offence, so an answer now shows that only the
        // offender was cut off.
        await Grant(bystander, Requests.PlayGame());
    }

    [Fact]
    public async Task SplitAndGluedRequestsAreAnsweredInOrderAndOtherPacketsNotAtAll()
    {
        using var client = await WireClient.ConnectAsync(Sandbox.Port);
        // Only the welcome, PlayGame, Buy and ExitGame are to be answered, and Buy(0) with a
        // refusal. The heartbeats, the unknown type with its large body and the two other types
        // must pass without a reply and without closing the connection.
        Packet[] packets =
        [
            Requests.HeartBeat(1), Requests.WelcomeReceived(true, WireClient.Token(0)),
            new((PacketType)(-1), new byte[64 * 1024]),
            new(PacketType.UserRequest, [0]), new(PacketType.BuyResponse, [0]),
            Requests.PlayGame(), Requests.HeartBeat(2), Requests.Buy(0), Requests.ExitGame(),
        ];
        var bytes = packets.SelectMany(RawProtocol.Encode).ToArray();
        // Sending single bytes cuts frames at each possible place, inside the header too. The rest
        // then goes out at once, with several frames in one piece.
        for (var i = 0; i < 100; i++)
            await client.SendAsync(bytes.AsMemory(i, 1));
        await client.SendAsync(bytes.AsMemory(100));

        await client.ReceiveAccountAsync();
        Assert.True(WireClient.IsSuccess(await client.ReceiveAsync(PacketType.PlayGameResponse)));
        Assert.False(WireClient.IsSuccess(await client.ReceiveAsync(PacketType.BuyResponse)));
        Assert.True(WireClient.IsSuccess(await client.ReceiveAsync(PacketType.ExitGameResponse)));
        client.StopSending();
        // Zero after the last expected answer proves that the other packets drew none, not even a
        // late one.
        Assert.Equal(0, await client.DrainAsync());
    }

    [Fact]
    public async Task ANewerConnectionOfAnAccountClosesTheOlder()
    {
        using var older = await Sandbox.SignInAsync();
        using var newer = await Sandbox.SignInAsync();
        Assert.Equal(0, await older.DrainAsync());
        await Grant(newer, Requests.PlayGame());

        // The older one's leaving must not have made the server forget the newer.
        using var newest = await Sandbox.SignInAsync();
        Assert.Equal(0, await newer.DrainAsync());
    }

    [Fact]
    public async Task ThreeMissedHeartbeatsCloseTheConnection()
    {
        Sandbox.Options = Sandbox.Options with { LinkTime = Clock };
        using var client = await Sandbox.SignInAsync();
        for (var i = 0; i < 3; i++)
        {
            // Nine periods go by in all, but a request comes after each three, so the silence
            // never reaches the 3.5 that end the connection below.
            Clock.Advance(Requests.HeartBeatPeriod * 3);
            await Grant(client, Requests.Tutorial(true));
        }

        Clock.Advance(Requests.HeartBeatPeriod * 3.5);
        Assert.Equal(0, await client.DrainAsync());
    }

    [Fact]
    public async Task TheMachinesSleepClosesNoConnection()
    {
        var machine = new Sleeper();
        Sandbox.Options = Sandbox.Options with { LinkTime = machine };
        using var client = await Sandbox.SignInAsync();
        // Timers fire with no chance for the client to send a heartbeat first, and the request
        // after each waking must still be granted.
        for (var night = 0; night < 4; night++)
        {
            machine.Wake();
            await Grant(client, Requests.Tutorial(true));
        }
    }

    [Fact]
    public Task MutatedFramesHarmNothing() => MutationTrial.RunAsync(mutations: 2000, seed: 2);

    [Fact]
    public Task ClientsDoNotDisturbEachOther() => CrowdTrial.RunAsync(clients: 12, seed: 2);

    /// <summary>On waking every timer is overdue and fires once, as the system's do.</summary>
    private sealed class Sleeper : TimeProvider
    {
        private Action? timers;

        /// <summary>
        /// Needs a timer to exist, as the field is null until the first one is created. Here the
        /// sign-in comes first.
        /// </summary>
        public void Wake() => timers!();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Remembers the callback besides creating the real timer, so Wake can fire it at once
            // without any time passing.
            timers += () => callback(state);
            return base.CreateTimer(callback, state, dueTime, period);
        }
    }
}
