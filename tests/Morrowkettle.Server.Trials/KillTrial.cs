/*
 * Each round launches the server on the same folder, signs the players in again and lets them play
 * until the process is killed. ReturnAsync settles the round before: it replays the answered
 * requests on the twin, which runs throughout, and compares the accounts. A player's history and
 * inFlight carry over from PlayAsync to the next ReturnAsync, so all play must have ended before a
 * new round begins.
 */
using System.Diagnostics;

namespace Morrowkettle.Server.Trials;

/// <summary>
/// Kills the server's process under traffic, again and again. A twin that is never killed is given every request that
/// was answered; the survivor must then equal the twin, either without the one request in flight or with all of it.
/// </summary>
public static class KillTrial
{
    private const int Players = 4;

    public static async Task<Report> RunAsync(int kills, int seed)
    {
        using var victim = new Sandbox();
        using var twin = new Sandbox();
        var twinPort = twin.Port;
        var random = new Random(seed);
        var players = Enumerable.Range(0, Players).Select(id => new Player(id, new Random(random.Next()))).ToArray();
        // One round more than there are kills: with 3 kills, round 3 only signs in to check what
        // the third kill left, and then stops.
        for (var round = 0; round <= kills; round++)
        {
            using var process = Launch(victim.Folder);
            var playing = Task.CompletedTask;
            try
            {
                var port = await ListeningPortAsync(process);
                var clients = await Task.WhenAll(players.Select(player => player.ReturnAsync(port, twinPort)));
                if (round == kills)
                {
                    Array.ForEach(clients, client => client.Dispose());
                    break;
                }

                playing = Task.WhenAll(players.Zip(clients, (player, client) => player.PlayAsync(client)));
                // Waiting for playing as well keeps the trial from hanging if the connections
                // break before each player is warmed up.
                await Task.WhenAny(playing, Task.WhenAll(players.Select(player => player.UnderWay.Task)));
                // The random delay makes the kill fall at a different point of the work each time.
                await Task.Delay(random.Next(100));
            }
            finally
            {
                // This also runs after a failed check, so no server process is left behind. Its
                // exit is awaited because the next one needs the same folder.
                process.Kill();
                await process.WaitForExitAsync();
            }

            // Lets every player notice the broken connection and finish its history, and brings up
            // any failure other than that.
            await playing;
        }

        return new Report(kills, players.Sum(player => player.Answered), players.Sum(player => player.KeptUnanswered));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so the real one has to be read from the redirected
    /// output.
    /// </summary>
    private static Process Launch(string folder) => Process.Start(
        new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(GameServer).Assembly.Location, "--port", "0", "--data", folder])
        {
            RedirectStandardOutput = true,

            // A killed runtime cannot remove its diagnostics pipes from the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;

    private static async Task<int> ListeningPortAsync(Process process)
    {
        var line = await process.StandardOutput.ReadLineAsync() ?? "";
        Check.That(line.Contains("listening"), "The server did not come back.");
        // The port is what follows the last colon: a line ending in ":5123" gives 5123.
        return int.Parse(line[(line.LastIndexOf(':') + 1)..]);
    }

    /// <param name="KeptUnanswered">Requests that were committed but killed before their answer.</param>
    public sealed record Report(int Kills, int Answered, int KeptUnanswered);

    private sealed class Player(int id, Random random)
    {
        private const int WarmUp = 20;

        private readonly List<(Packet Request, Packet Answer)> history = [];
        /// <summary>
        /// The latest request sent, which after a kill is the one whose answer never came.
        /// </summary>
        private Packet? inFlight;

        public TaskCompletionSource UnderWay { get; private set; } = new();

        public int Answered { get; private set; }

        public int KeptUnanswered { get; private set; }

        public async Task PlayAsync(WireClient client)
        {
            try
            {
                while (true)
                {
                    // Set before the exchange, so that it is known when the exchange throws. The
                    // history takes a request only once its answer is there. The traffic must be
                    // predictable because the twin has to give the same answers.
                    inFlight = Traffic.NextPredictable(random);
                    history.Add((inFlight, await client.ExchangeAsync(inFlight)));
                    // True once a round, as ReturnAsync empties the history; a second SetResult
                    // would throw.
                    if (history.Count == WarmUp)
                        UnderWay.SetResult();
                }
            }
            catch (IOException)
            {
                client.Dispose();
            }
        }

        public async Task<WireClient> ReturnAsync(int port, int twinPort)
        {
            var survivor = await WireClient.SignInAsync(port, id);
            using var expected = await WireClient.SignInAsync(twinPort, id);
            foreach (var (request, answer) in history)
            {
                // Answers are compared byte for byte, so a differing figure fails even if the
                // accounts agree later.
                var same = (await expected.ExchangeAsync(request)).Buffer.SequenceEqual(answer.Buffer);
                Check.That(same, $"The killed server answered {request.Type} differently from its twin.");
            }

            // A difference here may mean that the unanswered request was committed before the
            // kill. The twin is then given that request too, and the accounts must match in full.
            // If they match at once, it left no trace and is not counted.
            if (!await MatchesAsync(survivor, expected) && inFlight is not null)
            {
                await expected.ExchangeAsync(inFlight);
                KeptUnanswered++;
            }

            Check.That(await MatchesAsync(survivor, expected), $"Found {survivor.User}, not {expected.User}.");
            Answered += history.Count;
            history.Clear();
            // A completed source cannot be used again, so each round needs a new one. Running
            // continuations asynchronously keeps the trial's own code from running inside a
            // player's SetResult.
            UnderWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return survivor;
        }

        private async Task<bool> MatchesAsync(WireClient survivor, WireClient expected)
        {
            // The twin's client has only exchanged packets since its sign-in, so it asks for the
            // account again to see what the replay did.
            await expected.SendAsync(Requests.WelcomeReceived(true, WireClient.Token(id)));
            await expected.ReceiveAccountAsync();

            // The two servers draw their own daily offers, and number their accounts in their own order.
            foreach (var user in new[] { survivor.User, expected.User })
            {
                user.Products.Replace([]);
                user.Nickname = null;
            }

            return survivor.Snapshot == expected.Snapshot;
        }
    }
}
