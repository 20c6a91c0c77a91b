using System.Buffers.Binary;

namespace Morrowkettle.Server.Trials;

/// <summary>
/// Sends damaged requests. One in a sound frame must get exactly one answer, and a refused one must change nothing;
/// a damaged frame may end its own connection and nothing else.
/// </summary>
public static class MutationTrial
{
    private const int FrameDamageOneIn = 10;
    private const int CompareEvery = 500;

    public static async Task<Report> RunAsync(int mutations, int seed)
    {
        using var sandbox = new Sandbox();
        using var client = await sandbox.SignInAsync();
        var random = new Random(seed);
        var (frames, granted, heapEarly) = (0, 0, 0L);
        for (var i = 1; i <= mutations; i++)
        {
            if (random.Next(FrameDamageOneIn) == 0)
            {
                await SendDamagedFramesAsync(sandbox, random);
                frames++;
            }
            else
            {
                var sound = Traffic.Next(random);
                granted += await client.AskAsync(new Packet(sound.Type, Mutate(sound.Buffer, random))) ? 1 : 0;
            }

            if (i % CompareEvery == 0 || i == mutations)
                await CompareWithDatabaseAsync(client);
            if (i == mutations / 10)
                heapEarly = GC.GetTotalMemory(true);
        }

        return new Report(mutations, frames, granted, heapEarly / 1024, GC.GetTotalMemory(true) / 1024);
    }

    /// <summary>A copy that is cut short, padded, or has bits or a whole number overwritten. Never empty.</summary>
    public static byte[] Mutate(byte[] sound, Random random)
    {
        var bytes = sound.ToArray();
        switch (random.Next(5))
        {
            case 0:
                return bytes[..random.Next(1, bytes.Length)];
            case 1:
                var padding = new byte[random.Next(1, 16)];
                random.NextBytes(padding);
                return random.Next(2) == 0 ? [.. bytes, .. padding] : [.. padding, .. bytes];
            case 2:
                var extreme = random.GetItems([0, -1, int.MaxValue, int.MinValue, 0x7fff, bytes.Length], 1)[0];
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(random.Next(bytes.Length / 4) * 4), extreme);
                return bytes;
            default:
                for (var left = random.Next(1, 4); left > 0; left--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    private static async Task SendDamagedFramesAsync(Sandbox sandbox, Random random)
    {
        using var vandal = await WireClient.ConnectAsync(sandbox.Port);
        var signIn = RawProtocol.Encode(Requests.WelcomeReceived(true, WireClient.Token(1)));
        var request = RawProtocol.Encode(Traffic.Next(random));
        byte[] glued = random.Next(4) == 0
            ? [.. Mutate(signIn, random), .. request]
            : [.. signIn, .. Mutate(request, random), .. request];
        var split = random.Next(glued.Length);
        try
        {
            await vandal.SendAsync(glued.AsMemory(0, split));
            await vandal.SendAsync(glued.AsMemory(split));
            vandal.StopSending();
        }
        catch (Exception failure) when (failure is IOException or System.Net.Sockets.SocketException)
        {
            // The server had seen enough.
        }

        await vandal.DrainAsync();
    }

    private static async Task CompareWithDatabaseAsync(WireClient client)
    {
        // A damaged energy request may ask for more than it is given, and its answer does not say how much that was.
        client.User.Wallet.Energy = 0;
        var copy = client.Snapshot;
        await client.SendAsync(Requests.WelcomeReceived(true, WireClient.Token(0)));
        await client.ReceiveAccountAsync();
        client.User.Wallet.Energy = 0;
        Check.That(client.Snapshot == copy, "The account changed in a way that no answer reported.");
    }

    /// <param name="HeapEarlyKiB">Live memory of server and client after a tenth of the run.</param>
    public sealed record Report(int Mutations, int DamagedFrames, int StillGranted, long HeapEarlyKiB, long HeapEndKiB);
}
