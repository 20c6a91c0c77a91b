/*
 * Checks that a game killed at random moments keeps what it told its player. Each round starts
 * ShopperScenario as a process of its own on one shared data folder, kills it and reads the lines
 * it printed. Those announce a state before a change and confirm it afterwards, and Follow carries
 * both from one process to the next to compare them. The game that Play is handed serves only for
 * its seeded chance.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using static Morrowkettle.Playtest.ShopperScenario;

namespace Morrowkettle.Playtest;

/// <summary>Kills a game in another process at random moments; each next start must have lost nothing.</summary>
internal sealed class KillScenario() : Scenario("kill", "Kills the game again and again, and checks each next start.")
{
    private const int ShoppingMilliseconds = 2500;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Option<int> kills = new("--kills") { DefaultValueFactory = _ => 30 };

    private string? promised;
    /// <summary>
    /// A change announced but not yet confirmed; a kill may leave it done or undone, so both states
    /// are accepted.
    /// </summary>
    private string? possible;
    private int changes;

    protected override IEnumerable<Option> Options => [kills];

    protected override HeadlessOptions Prepare(HeadlessOptions options) => options with { StartApp = false };

    protected override void Play(PlaytestGame game)
    {
        var chance = game.Whim;
        CloseGame();

        // A first run has the most to set up, so the first kills come as soon as one of its files is there.
        string[] firstFiles = ["game.lock", "accounts.db.lock", "accounts.db"];
        for (var kill = 0; kill < Value(kills); kill++)
        {
            // Of the later kills about a quarter count their delay from the launch and so may hit
            // the start-up; the others count it from the second line printed.
            if (kill < firstFiles.Length)
                Kill(_ => File.Exists(Path.Combine(Scratch, firstFiles[kill])), delay: 0);
            else if (chance.Value() < 0.25f)
                Kill(_ => true, chance.Range(0, ShoppingMilliseconds));
            else
                Kill(lines => lines > 1, chance.Range(0, ShoppingMilliseconds));
        }

        // The last random kill also needs a start after it to be checked, so 30 kills make 31
        // processes.
        Kill(lines => lines > 1, delay: 0);
        (Report["kills"], Report["changes"], Report["wallet"]) = (Value(kills), changes, promised);
    }

    /// <param name="isDue">Given the number of lines printed so far.</param>
    /// <param name="delay">Milliseconds from then to the kill.</param>
    private void Kill(Func<int, bool> isDue, int delay)
    {
        var lines = new ConcurrentQueue<string>();
        var program = typeof(KillScenario).Assembly.Location;
        using var shopper = Process.Start(
            new ProcessStartInfo("dotnet", [program, ShopperScenario.Command, "--data", Scratch])
            {
                RedirectStandardOutput = true,
            })!;
        shopper.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        shopper.BeginOutputReadLine();
        var came = SpinWait.SpinUntil(() => shopper.HasExited || isDue(lines.Count), Patience);
        var ended = shopper.WaitForExit(delay);
        shopper.Kill();
        // Without a time limit this also waits for the redirected output to be read to its end, so
        // Follow misses no line.
        shopper.WaitForExit();
        if (ended || !came)
            throw new TimeoutException($"The game did not run after a kill: {string.Join(' ', lines)}");
        Follow([.. lines]);
    }

    private void Follow(string[] lines)
    {
        foreach (var line in lines)
        {
            if (line.StartsWith(MayHave, StringComparison.Ordinal))
            {
                possible = line[MayHave.Length..];
            }
            else if (line.StartsWith(Has, StringComparison.Ordinal))
            {
                // After Has A and MayHave B, the next start may show A or B, but C is an error. C
                // then becomes the promise, so one loss is reported once.
                var state = line[Has.Length..];
                if (promised is not null && state != promised && state != possible)
                    AddErrors([$"The player had {promised}, and now has {state}."]);
                changes += state == possible ? 1 : 0;
                (promised, possible) = (state, null);
            }
        }
    }
}
