/*
 * Plays a single battle on a prepared account and reports how it went. The base class calls
 * Prepare before there is a game, so the hero, chapter and card levels are written into the
 * account there. Play then presses the lobby's button, lets a BattleBot fight to the end and
 * leaves again, while Tell copies the bot's log into Report, which the base class prints last.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Morrowkettle.Playtest;

/// <summary>One battle, from the lobby's play button to the result and back.</summary>
internal sealed class ChapterScenario() : Scenario("chapter", "Plays one battle.")
{
    private const int FirstHeroId = 1001;

    private readonly Option<int> number = new Option<int>("--number") { DefaultValueFactory = _ => 1 }
        .AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6");

    private readonly Option<Account> account = new("--account") { DefaultValueFactory = _ => Account.New };
    private readonly Option<int?> level = new("--level") { Description = "Puts the account's cards at this level." };
    private readonly Option<Hero> hero = new("--hero") { DefaultValueFactory = _ => Hero.Medic };
    private readonly Option<bool> idle = new("--idle") { Description = "Never moves or builds." };

    private readonly Option<string> organ = new Option<string>("--organ") { Description = "Spends on it alone." }
        .AcceptOnlyFromAmong("Heart", "Laboratory", "Generator", "Divider", "VitaminSynthesizer", "CellWall", "none");

    private readonly Option<string?> gene = new("--gene") { Description = "Takes this gene whenever it is offered." };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints a line for each stage." };

    private enum Account { New, Mid, Max }

    /// <summary>
    /// The values are item ids, so Prepare can cast the choice: Ranger is 1002 and Bubbler 1003.
    /// </summary>
    private enum Hero { Medic = FirstHeroId, Ranger, Bubbler }

    protected override IEnumerable<Option> Options => [number, account, level, hero, idle, organ, gene, trace];

    protected override HeadlessOptions Prepare(HeadlessOptions options) => options with
    {
        Account = Value(account) switch
        {
            Account.New => PreparedAccount.TutorialDone,
            Account.Mid => PreparedAccount.Mid,
            _ => PreparedAccount.Max,
        },
        EditAccount = user =>
        {
            user.Chapters.GetChapter(Value(number))!.Unlocked = true;
            user.Chapters.SelectedChapterId = Value(number);
            var heroId = (int)Value(hero);
            // A hero that the account lacks is added at level 1; one that it has keeps its level.
            if (user.Inventory.Get(heroId) is null)
                user.Inventory.OnChanged(new ItemSerializable(heroId, amount: 0, level: 1));
            user.Deck.Add(new DeckItem(heroId, DeckSerializable.PlayerSlot));
            // Without --level the cards stay as they are. This follows the adding of the hero, so
            // that a new one is raised with the rest.
            if (Value(level) is not { } cardLevel)
                return;
            foreach (var id in user.Inventory.GetAll().Keys)
                user.Inventory.Get(id)!.Level = cardLevel;
        },
    };

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        new LobbyBot(game).PressPlay();
        // A gene that does not exist would never be offered, so a misspelt name fails the run here
        // instead of passing unnoticed.
        if (Value(gene) is { } name && DataManager.Instance.GetAll<GeneData>().All(known => known.Name != name))
            throw new ArgumentException($"There is no gene '{name}' in tables/genes.json.");

        var began = Stopwatch.GetTimestamp();
        var bot = new BattleBot(game, new Style { Idle = Value(idle), Organ = Value(organ), Gene = Value(gene) });
        try
        {
            bot.Play();
        }
        finally
        {
            // Also told when the bot throws: a stuck battle still gives its stage and deaths, and
            // the base class then overwrites the outcome with "stuck".
            Tell(bot.Log, Stopwatch.GetElapsedTime(began));
        }

        bot.Leave();
    }

    private void Tell(BattleLog log, TimeSpan wall)
    {
        Report["outcome"] = log.IsClear ? "clear" : "defeat";
        Report["stage"] = log.Stage;
        Report["deaths"] = log.Deaths;
        Report["gameSeconds"] = Math.Round(log.Seconds, 1);
        // Times the battle alone. The base class adds its own figure for the whole run only where
        // this one is missing.
        Report["wallSeconds"] = Math.Round(wall.TotalSeconds, 2);
        Report["hash"] = $"{log.Hash:x16}";
        if (!Value(trace))
            return;
        log.Stages.ForEach(Console.WriteLine);
        Report["stages"] = JsonSerializer.SerializeToNode(log.Stages, JsonSerializerOptions.Web);
        if (GameManager.Instance?.LocalPlayer is { } player)
            Console.WriteLine(BattleLog.DescribeBuild(player));
    }
}
