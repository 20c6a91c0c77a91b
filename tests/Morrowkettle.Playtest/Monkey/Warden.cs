namespace Morrowkettle.Playtest;

/// <summary>Makes sure that, whatever was done to the game, a sober player could still go on.</summary>
internal sealed class Warden
{
    /// <summary>Seconds for which a battle's clock may disagree with its popups.</summary>
    private const float Grace = 2;

    private const float StageLimit = 600;
    private const float LeaveLimit = 90;

    /// <summary>Tried in this order; the first that can be reached is pressed.</summary>
    private static readonly string[] Exits =
        ["AccountLevelUp", "ToLobby", "GiveUp", "Done", "Back", "Exit", "Cancel", "Close", "Skip", "Pause"];

    private readonly PlaytestGame game;
    private float agreedAt;

    /// <summary>From here on, a battle that is paused with no popup, or runs on under one, is stuck.</summary>
    public Warden(PlaytestGame game)
    {
        this.game = game;
        game.FrameEnded += WatchTheClock;
    }

    /// <summary>The hero is in the field of an undecided battle, and nothing covers it.</summary>
    public static bool IsFighting => IsUndecided && !Screen.IsAsking;

    private static bool IsUndecided =>
        GameManager.Instance is { LocalPlayer: not null, HasEnded: false, IsLoading: false };

    private static bool IsHome => LobbyManager.Instance is { IsLoading: false } && !Screen.IsAsking;

    /// <summary>Plays a running battle on to its next stage or its end.</summary>
    /// <exception cref="TimeoutException">Neither comes.</exception>
    public void ProveTheBattleGoesOn()
    {
        if (!IsFighting)
            return;
        var (stage, since) = (StageManager.Instance.CurrentStageNumber, GameTime.UnscaledNow);
        var bot = new BattleBot(game, new Style());
        while (IsUndecided && StageManager.Instance.CurrentStageNumber == stage)
        {
            if (GameTime.UnscaledNow - since > StageLimit)
                throw new TimeoutException($"Stage {stage} does not end.");
            bot.Act();
        }
    }

    /// <summary>Leaves for the lobby.</summary>
    /// <exception cref="TimeoutException">There is no way.</exception>
    public void ProveThereIsAWayOut()
    {
        game.RunUntil(() => GamerServices.Instance.Link.IsIdle);
        game.Run(1);
        for (var since = GameTime.UnscaledNow; !IsHome; game.Run(0.4f))
        {
            if (GameTime.UnscaledNow - since > LeaveLimit)
                throw new TimeoutException($"There is no way out of {Screen.Name}.");
            PressAnExit();
        }
    }

    /// <summary>Starts a battle from the lobby.</summary>
    /// <exception cref="TimeoutException">That cannot be done.</exception>
    public void ProveABattleCanStart()
    {
        var lobby = new LobbyBot(game);
        lobby.WaitForEnergy();
        game.Hands.Click("MainTab");
        game.Run(1);
        game.Hands.Click("Play");
        game.Run(3);
        if (GameManager.HasInstance)
            return;

        // After the calendar has gone back the server may refuse energy that the lobby showed; it shows the truth now.
        lobby.WaitForEnergy();
        lobby.PressPlay();
    }

    /// <summary>
    /// Breaks the link, so that the server sends the account anew; null when that changes nothing. For the lobby only:
    /// a battle may pay its result meanwhile.
    /// </summary>
    public string? FindDrift()
    {
        var link = GamerServices.Instance.Link;
        game.RunUntil(() => link.IsIdle);
        game.Run(1);
        var shown = Describe(link.User);
        game.StopServer();
        game.StartServer();
        game.RunUntil(() => link.IsIdle);
        game.Step(2);
        var stored = Describe(link.User);
        return stored == shown ? null : $"The game had {shown}, the server {stored}.";
    }

    // Left out: energy, whose refill each side counts by itself, and the tutorial's flag, which waits for a sign-in.
    private static string Describe(UserSerializable user) => string.Join(' ', [
        $"{user.Wallet.Gold} gold {user.Wallet.Gem} gems {user.Wallet.Protein} protein, level {user.Level.Level},",
        $"chapter {user.Chapters.SelectedChapterId}, hero {user.Deck.Player?.ItemId},",
        .. user.Inventory.GetAll().Values.Select(card => $"card {card.Id}:{card.Level}:{card.Amount}").Order(),
        .. user.Researches.GetAll().Values.Select(research => $"research {research.Id}:{research.Level}").Order(),
        .. user.Settings.GetAll().Values.Select(setting => $"setting {setting.Id}:{setting.Value}").Order(),
    ]);

    private void PressAnExit()
    {
        var hands = game.Hands;
        switch (PlatformDialogs.Instance.IsShowing ? null : PopupManager.Instance.GetPopupOpenRecently()?.Type)
        {
            case Popup.PopupType.BattleQuit:
                hands.TryClick(UIInspector.Find("Confirm"));
                break;
            case Popup.PopupType.BattleGeneSelection:
                hands.TryClick(UIInspector.Shown<BattleGeneSlot>().FirstOrDefault()?.Btn.SceneObject);
                break;
            default:
                _ = Exits.Any(exit => hands.TryClick(UIInspector.Find(exit)));
                break;
        }
    }

    private void WatchTheClock()
    {
        var isPaused = GameTime.Scale == 0;
        var shouldBe = GameManager.HasInstance && PopupManager.Instance.OpenPopupCount > 0;
        if (isPaused == shouldBe || TutorialManager.HasInstance || GameManager.Instance is { IsLoading: true })
            agreedAt = GameTime.UnscaledNow;
        else if (GameTime.UnscaledNow - agreedAt > Grace)
            throw new TimeoutException($"The game {(isPaused ? "stays paused in" : "runs on under")} {Screen.Name}.");
    }
}
