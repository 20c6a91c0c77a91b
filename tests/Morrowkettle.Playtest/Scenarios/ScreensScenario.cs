/*
 * Walks through the game's screens in one language, taking pictures and proofreading the text. The
 * tours need different accounts, so most begin with Enter, which closes the running game, starts
 * another and makes the Album follow it. Press clicks widgets one after another and waits after
 * each, so that the album can notice what opened; Visit also takes a named picture. The album's
 * names are shared by the tours: Build uses them to tell when an organ has been seen, and Play
 * ends by reporting the popups that are missing from them.
 */
using Morrowkettle.Platform;
using static Morrowkettle.Game.UI.Popup;

namespace Morrowkettle.Playtest;

/// <summary>A tour of every screen, panel and popup in one language, over several starts of the game.</summary>
internal sealed class ScreensScenario() : Scenario("screens", "Pictures and proofreads every screen and popup.")
{
    /// <summary>Long enough for the album to notice a screen by itself.</summary>
    private const float LookSeconds = 1;

    private const int LastChapter = 6;

    /// <summary>Nothing opens these: chapters are chosen on the main page, and start-up has its own notice.</summary>
    private static readonly PopupType[] Unused =
        [PopupType.NoSet, PopupType.LobbyChapterSelection, PopupType.LobbyConnectionError];

    /// <summary>
    /// The order of building. Each name also begins that of its panel in the album, such as
    /// HeartPanel.
    /// </summary>
    private static readonly string[] Organs =
        ["Generator", "Heart", "Laboratory", "Divider", "VitaminSynthesizer", "CellWall"];

    private readonly Option<string> language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
        .AcceptOnlyFromAmong("ko", "en", "ja", "zh");

    private readonly Proofreader proofreader = new();
    private PlaytestGame game = null!;

    protected override IEnumerable<Option> Options => [language];

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to another instance field.
    /// </summary>
    private Album Album => field ??= new Album(proofreader);

    protected override HeadlessOptions Prepare(HeadlessOptions options) => options with { Settings = Localize };

    protected override void Play(PlaytestGame first)
    {
        try
        {
            Album.Follow(game = first);
            TourTheFirstRun();
            TourTheLobby();
            TourTheCards();
            TourAVictory();
            TourADefeat();
            TourTheNotices();
            // A new popup type fails the run until a tour opens it or Unused lists it.
            AddErrors(Enum.GetValues<PopupType>().Except(Unused).Where(type => !Album.Names.Contains($"{type}"))
                .Select(type => $"The tour never came to {type}."));
        }
        finally
        {
            Report["screens"] = Album.Names.Count;
            proofreader.Tell(Report);
            AddErrors(proofreader.Problems);
        }
    }

    private BuildSettings Localize(BuildSettings settings) => settings with { SystemLocale = Value(language) };

    private void TourTheFirstRun()
    {
        game.RunToFirstScene();
        var pupil = new TutorialPupil(game);
        while (pupil.AwaitStep() is { } step)
        {
            // Gives the album time to see the step before it is completed and gone.
            game.Run(LookSeconds);
            pupil.Complete(step);
        }

        game.RunUntil(() => LobbyManager.HasInstance);
        game.Run(LookSeconds);
        Visit("Chapter-locked", "NextChapter");
        Visit("Cells-new", "CellTab", "CellsTab");
        Visit("Research-new", "OrganTab");
        Press("EventTab");
        game.Hands.Tap(Key.Escape);
        game.Run(LookSeconds);
    }

    private void TourTheLobby()
    {
        Enter(PreparedAccount.Mid, user =>
        {
            (user.Wallet.Gold, user.Wallet.Gem, user.Wallet.Protein, user.Wallet.Energy) = (123_456, 900, 500, 12);
            user.Inventory.Get(user.Deck.Player!.ItemId)!.Amount = 400;
        });
        Press("Settings", "Language", "Close", "Close");
        Press("CellTab", "Upgrade", "Confirm", "Genes", "Close");
        Press("OrganTab", "Research4", "Research", "Confirm", "ShopTab");
        foreach (var slot in (string[])["Energy1", "Daily1", "Gold4", "Gem6", "Chest2"])
        {
            ScrollTo(slot);
            Album.Take($"Shop-{slot}");
            Visit($"Buy-{slot}", slot);
            // Chest2 must come last: its Confirm opens the chest, which is followed step by step
            // after the loop.
            if (slot != "Chest2")
                Visit($"Bought-{slot}", "Confirm");
            // A platform dialog left by a purchase would cover the next slot, so it is confirmed
            // first.
            if (PlatformDialogs.Instance.IsShowing)
                Press("Confirm");
        }

        // Click runs 0.15 s where Press would wait another second, so that the card is caught 0.3
        // s after Reveal appears.
        game.Hands.Click("Confirm");
        game.RunUntil(() => UIInspector.Find("Reveal") is not null);
        game.Run(0.3f);
        Album.Take("Chest-card");
        game.RunUntil(() => UIInspector.Find("Retry") is not null);
        Visit("Chest-rewards");
        Press("Back");
        ScrollTo("GoldAd");
        Press("GoldAd");
        // No press closes the advert; the tour waits until its dialog has gone by itself.
        game.RunUntil(() => !PlatformDialogs.Instance.IsShowing);
        Visit("Shop-advert-watched");
    }

    private void TourTheCards()
    {
        Enter(PreparedAccount.Max);
        for (var chapter = 1; chapter <= LastChapter; chapter++)
        {
            new LobbyBot(game).SelectChapter(chapter);
            Visit($"Chapter-{chapter}");
        }

        foreach (var (tab, card) in new[] { ("CellTab", "Hero"), ("CellsTab", "Cell"), ("OrganTab", "Research") })
        {
            Press(tab);
            // The widgets are numbered from 1, as in Hero1 and Hero2; the first number that is not
            // found ends the tab.
            for (var i = 1; UIInspector.Find($"{card}{i}") is not null; i++)
            {
                Visit($"{card}-{i}", $"{card}{i}");
                if (Hands.PressPoint(UIInspector.Find("Genes")) is null)
                    continue;
                Visit($"{card}-{i}-genes", "Genes");
                Press("Close");
            }
        }
    }

    private void TourAVictory()
    {
        // At level 1 the victory brings a level-up, whose screen has to be clicked away to reach
        // the result.
        Enter(PreparedAccount.Max, user => (user.Level.Level, user.Chapters.SelectedChapterId) = (1, 1));
        game.Hands.Click("Play");
        // The first wait keeps the second from asking for a player before there is a GameManager.
        game.RunUntil(() => GameManager.HasInstance);
        game.RunUntil(() => GameManager.Instance.LocalPlayer is not null);
        foreach (var organ in Organs)
            Build(organ);
        new BattleBot(game, new Style()).Play();
        game.Run(3);
        Album.Take("Victory-level-up");
        Visit("Victory", "AccountLevelUp");
    }

    /// <summary>Fights and saves up for one organ, and stops to look at its site's panel and its own.</summary>
    private void Build(string organ)
    {
        var bot = new BattleBot(game, new Style { Organ = organ });
        while (!Album.Names.Contains($"{organ}Panel"))
        {
            if (GameManager.Instance.HasEnded)
                throw new TimeoutException($"The battle ended with no {organ} built.");
            bot.Act();
            // Something the album already has is no reason to stop. At a new panel the bot lets go
            // of the keys and stands still for a second, so that the album notices it.
            if (Album.Names.Contains(Album.Subject))
                continue;
            game.Hands.Steer(Vector2.Zero);
            game.Run(LookSeconds);
        }

        // Steer holds its keys until the next call, so the hero would walk on once the loop ends.
        game.Hands.Steer(Vector2.Zero);
    }

    private void TourADefeat()
    {
        Enter(PreparedAccount.TutorialDone, user =>
        {
            user.Chapters.GetChapter(LastChapter)!.Unlocked = true;
            user.Chapters.SelectedChapterId = LastChapter;
        });
        // Hands.Click would run 0.15 s of frames, in which the loading screen might come and go.
        game.Hands.Input.Click(Hands.PressPoint(UIInspector.Find("Play"))!.Value);
        game.RunUntil(() => Screen.Name == Screen.Loading);
        game.Step();
        Album.Take(Screen.Loading);
        game.RunUntil(() => GameManager.Instance?.LocalPlayer is not null);
        Press("Pause", "Exit", "Cancel", "Resume");

        var bot = new BattleBot(game, new Style { Idle = true });
        game.RunUntil(HasLost, limit: 120);
        game.Run(LookSeconds);
        // Does nothing when the battle went straight to its result, with no respawn offered.
        game.Hands.TryClick(UIInspector.Find("GiveUp"));
        game.Run(3);
        Album.Take("Defeat");

        // Plays as well as checks: each look that finds neither popup lets the idle bot act once.
        bool HasLost()
        {
            if (Screen.Name is nameof(PopupType.BattleRespawn) or nameof(PopupType.BattleResult))
                return true;
            bot.Act();
            return false;
        }
    }

    private void TourTheNotices()
    {
        var file = Path.Combine(Scratch, "remote.json");
        foreach (var (name, document) in new[]
                 {
                     ("Outdated", """{ "version": "999.0" }"""),
                     ("Maintenance", """{ "serverStatus": "closed" }"""),
                     ("NoConnection", "unreadable"),
                 })
        {
            // Written before the game that is to read it starts; one file serves the three notices
            // in turn.
            File.WriteAllText(file, document);
            game = Start(new() { Settings = settings => Localize(settings) with { RemoteConfig = file } });
            Album.Follow(game);
            game.RunUntil(() => Screen.Name != Screen.Title);
            Visit($"Notice-{name}");
        }
    }

    private void Enter(PreparedAccount account, Action<UserSerializable>? edit = null)
    {
        Album.Follow(game = Start(new() { Account = account, EditAccount = edit, Settings = Localize }));
        game.RunToFirstScene();
        game.Run(LookSeconds);
    }

    private void Press(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            game.Hands.Click(path);
            game.Run(LookSeconds);
        }
    }

    private void Visit(string name, params ReadOnlySpan<string> paths)
    {
        Press(paths);
        game.Run(LookSeconds);
        Album.Take(name);
    }

    private void ScrollTo(string slot) => new LobbyBot(game).ScrollTo(UIRect.Of(UIInspector.Find(slot)!));
}
