/*
 * Plays chapter after chapter in the order of their ids, repeating each until it is won. Attempt
 * is one round: it waits for energy, spends what the account has, fights and returns to the lobby.
 * The account carries over from round to round, so even a defeat can make the next try stronger. A
 * chapter that takes too many battles ends the whole run as stuck.
 */
using System.Text.Json.Nodes;

namespace Morrowkettle.Playtest;

/// <summary>From the end of the tutorial to the last chapter's clear, spending only what play earns.</summary>
internal sealed class JourneyScenario() : Scenario("journey", "Takes a new account through every chapter.")
{
    private readonly Option<int> patience = new("--patience")
    {
        Description = "The battles in one chapter after which the player gives up.",
        DefaultValueFactory = _ => 25,
    };

    private readonly Option<bool> trace = new("--trace") { Description = "Prints a line for each battle." };

    protected override IEnumerable<Option> Options => [patience, trace];

    protected override HeadlessOptions Prepare(HeadlessOptions options) =>
        options with { Account = PreparedAccount.TutorialDone };

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        // Reported before the first battle, so that a run that gets stuck still shows its counts;
        // "stuck" then replaces the outcome.
        var battles = new JsonArray();
        (Report["outcome"], Report["battles"]) = ("clear", battles);
        foreach (var chapter in GamerServices.Instance.ChapterProcessor.GetAll().Keys.Order())
        {
            battles.Add(0);
            for (var (tries, cleared) = (0, false); !cleared;)
            {
                // Checked before a battle: with 25, the 25th is still played, and only its loss
                // ends the run.
                if (tries == Value(patience))
                    throw new TimeoutException($"Chapter {chapter} is not cleared after {tries} battles.");
                battles[^1] = ++tries;
                cleared = Attempt(game, chapter);
            }
        }
    }

    private bool Attempt(PlaytestGame game, int chapter)
    {
        var lobby = new LobbyBot(game);
        lobby.WaitForEnergy();
        lobby.Spend();
        lobby.SelectChapter(chapter);
        game.Shot($"lobby-{chapter}");
        // Described after the spending and before the battle, so the trace shows what the battle
        // was fought with.
        var account = DescribeAccount(GamerServices.Instance.User);
        lobby.PressPlay();

        var bot = new BattleBot(game, new Style());
        bot.Play();
        var log = bot.Log;
        if (Value(trace))
        {
            var outcome = log.IsClear ? "clear " : "defeat";
            Console.WriteLine($"chapter {chapter} {outcome} stage {log.Stage,2} {log.Seconds,4:0} s  {account}");
        }

        bot.Leave();
        return log.IsClear;
    }

    private static string DescribeAccount(UserSerializable user) =>
        $"cards {string.Join(' ', user.Inventory.GetAll().Values.Select(card => $"{card.Id}:{card.Level}"))}, "
        + $"research levels {user.Researches.GetAll().Values.Sum(research => research.Level)}, {user.Wallet}";
}
