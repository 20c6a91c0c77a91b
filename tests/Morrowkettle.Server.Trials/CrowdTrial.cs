/*
 * Plays many clients against one server at the same time and then checks that none has drifted
 * from its stored account. All sign in first, then each sends its requests one after another while
 * the others do the same. Only when every client has finished are the accounts compared, one by
 * one, with new sign-ins.
 */
using System.Diagnostics;

namespace Morrowkettle.Server.Trials;

/// <summary>Many clients at once; in the end each one's copy must equal that of a new sign-in.</summary>
public static class CrowdTrial
{
    private const int RequestsEach = 100;

    public static async Task<Report> RunAsync(int clients, int seed)
    {
        using var sandbox = new Sandbox();
        var port = sandbox.Port;
        var crowd = await Task.WhenAll(Enumerable.Range(0, clients).Select(i => WireClient.SignInAsync(port, i)));
        var watch = Stopwatch.StartNew();
        // Each player has its own seed, so with seed 2 player 3 always draws from 2003, however
        // the tasks interleave.
        var granted = await Task.WhenAll(crowd.Select((client, i) => PlayAsync(client, new Random(seed * 1000 + i))));
        // Signing in and the final comparison are left out of the time.
        var seconds = watch.Elapsed.TotalSeconds;

        for (var player = 0; player < clients; player++)
        {
            using var played = crowd[player];
            using var fresh = await sandbox.SignInAsync(player);
            Check.That(fresh.Snapshot == played.Snapshot, $"Player {player} has {played.User}, not {fresh.User}.");
        }

        return new Report(clients, clients * RequestsEach, granted.Sum(), Math.Round(seconds, 2));
    }

    private static async Task<int> PlayAsync(WireClient client, Random random)
    {
        var granted = 0;
        for (var i = 0; i < RequestsEach; i++)
            granted += await client.AskAsync(Traffic.Next(random)) ? 1 : 0;
        return granted;
    }

    public sealed record Report(int Clients, int Requests, int Granted, double Seconds);
}
