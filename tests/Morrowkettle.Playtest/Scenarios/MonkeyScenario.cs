/*
 * Gives the game random input until a span of game time is used up, and now and then stops to
 * check that it can still be played. PlayUntilQuit runs one game: Monkey makes the moves, Warden
 * proves that battles go on, the lobby can be reached and the account matches the server's, and
 * Proofreader reads some of the screens. When the monkey quits, Play starts another game on the
 * same data folder, with the chance, the time played and the screens seen carried over.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Morrowkettle.Platform;

namespace Morrowkettle.Playtest;

/// <summary>Random input on an account that the seed chooses. A game that the monkey quits is started again.</summary>
internal sealed class MonkeyScenario() : Scenario("monkey", "Clicks, drags, types and drops the link at random.")
{
    private readonly Option<float> minutes = new("--minutes") { DefaultValueFactory = _ => 5 };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints every move." };

    private readonly SortedSet<string> seen = [];
    private readonly Proofreader proofreader = new();
    private Chance chance = null!;
    /// <summary>
    /// Seconds of game time, summed over the restarts.
    /// </summary>
    private double played;

    protected override IEnumerable<Option> Options => [minutes, trace];

    private bool HasTime => played < Value(minutes) * 60;

    /// <summary>
    /// The seed's lowest two bits choose the account, and Vary takes the chapter from the rest.
    /// Seed 9 gives account 1 and, with six chapters, chapter 1 + 2 % 6 = 3.
    /// </summary>
    protected override HeadlessOptions Prepare(HeadlessOptions options) =>
        options with { DataFolder = Scratch, Account = (PreparedAccount)(Seed & 3), EditAccount = Vary };

    protected override void Play(PlaytestGame game)
    {
        chance = new Chance(Seed);
        try
        {
            // A restart names no account, since the data folder holds the one played so far.
            PlayUntilQuit(game);
            while (HasTime)
                PlayUntilQuit(Start(new HeadlessOptions { DataFolder = Scratch }));
        }
        finally
        {
            Report["gameMinutes"] = Math.Round(played / 60, 1);
            Report["screensSeen"] = JsonSerializer.SerializeToNode(seen);
            AddErrors(proofreader.Problems);
        }
    }

    /// <summary>Most seeds begin in a later chapter than the account has earned, and so come to know defeat.</summary>
    private void Vary(UserSerializable user)
    {
        var chapter = user.Chapters.GetChapter(1 + Math.Abs(Seed / 4) % user.Chapters.GetAll().Count)!;
        chapter.Unlocked = true;
        user.Chapters.SelectedChapterId = chapter.Id;
    }

    private void PlayUntilQuit(PlaytestGame game)
    {
        var monkey = new Monkey(game, chance) { Trace = Value(trace) ? move => Tell(game, move) : null };
        var warden = new Warden(game);
        var last = GameTime.UnscaledNow;
        var (goOnAt, leaveAt) = (After(60, 180), After(20, 480));
        game.RunToFirstScene();
        while (HasTime && !game.World.QuitRequested)
        {
            monkey.Move();
            seen.Add(Screen.Name);
            if (chance.Value() < 0.2f)
                Look(game);
            // A move may have quit the game, and a proof needs one that runs.
            if (!game.World.QuitRequested && GameTime.UnscaledNow > goOnAt)
            {
                Prove(warden.ProveTheBattleGoesOn);
                goOnAt = After(60, 180);
            }

            (played, last) = (played + GameTime.UnscaledNow - last, GameTime.UnscaledNow);
            // When the time is up this runs whether or not it is due, so that the last state is
            // checked too.
            if (!game.World.QuitRequested && (GameTime.UnscaledNow > leaveAt || !HasTime))
            {
                Prove(warden.ProveThereIsAWayOut);
                // FindDrift is for the lobby only, which the proof before it has just reached.
                if (warden.FindDrift() is { } drift)
                    AddErrors([drift]);
                if (!HasTime || chance.Value() < 0.3f)
                    warden.ProveABattleCanStart();
                leaveAt = After(20, 480);
            }
        }

        // Any 32 hexadecimal digits in a row count as a secret. The error quotes only the line's
        // first 20 characters, too few to repeat it whole.
        LookForSecrets(game);

        void Prove(Action proof)
        {
            monkey.Calm();
            proof();
        }
    }

    // Drawing has faults of its own, and a run without a window draws only when asked.
    private void Look(PlaytestGame game)
    {
        game.Host.CountDrawCalls(Display.Width / 8, Display.Height / 8);
        proofreader.Read();
    }

    // The player key, session tokens and purchase tokens are all long hexadecimal numbers.
    private void LookForSecrets(PlaytestGame game) => AddErrors(game.Messages
        .Concat(File.ReadLines(Path.Combine(game.DataFolder, FileAnalytics.FileName)))
        .Where(line => Regex.IsMatch(line, "[0-9a-fA-F]{32}"))
        .Select(line => $"A secret was written down: {line[..20]}"));

    private float After(float least, float most) => GameTime.UnscaledNow + chance.Range(least, most);

    private static void Tell(PlaytestGame game, string move) =>
        Console.WriteLine($"{GameTime.UnscaledNow,8:0.00} {game.Errors.Count} {Screen.Name,-20} {move}");
}
