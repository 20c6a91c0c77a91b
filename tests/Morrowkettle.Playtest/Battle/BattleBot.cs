namespace Morrowkettle.Playtest;

/// <summary>Plays one battle as a decent player would. It reads the scene, and acts only through the hands.</summary>
internal sealed class BattleBot
{
    /// <summary>A player changes keys about eight times a second at the most.</summary>
    private const int FramesPerDecision = 7;

    /// <summary>Seconds, popups included, in which a stage must be followed by another or by the result.</summary>
    private const float StuckSeconds = 600;

    private const float ShotDelay = 4;
    private const float BigWaveShotDelay = 12;

    private readonly PlaytestGame game;
    private readonly Style style;
    private readonly Eyes eyes;
    private readonly Fighter fighter;
    private readonly Builder builder;
    private readonly PopupAnswers popups;
    private int picturedStage;

    public BattleBot(PlaytestGame game, Style style)
    {
        (this.game, this.style) = (game, style);
        var terrain = new Terrain();
        var way = new WayMap(terrain);
        var taste = new Taste(style, game.Whim);
        eyes = new Eyes(terrain, game.Whim);
        var footwork = new Footwork(terrain, way, eyes);
        fighter = new Fighter(game, terrain, way, eyes, footwork);
        builder = new Builder(game, taste, terrain, way, footwork);
        popups = new PopupAnswers(game, style, taste);
    }

    public BattleLog Log { get; } = new();

    /// <summary>Plays from the battle's loading until its result shows.</summary>
    /// <exception cref="TimeoutException">The battle is stuck.</exception>
    public void Play()
    {
        game.RunUntil(() => GameManager.Instance?.LocalPlayer is not null);
        GameManager.Instance.LocalPlayer!.Damageable.Hit += Log.NoteHit;
        var (stage, since) = (0, GameTime.UnscaledNow);
        while (PopupManager.Instance.GetPopup(Popup.PopupType.BattleResult) is null)
        {
            Act();
            if (Log.Stage != stage)
                (stage, since) = (Log.Stage, GameTime.UnscaledNow);
            else if (GameTime.UnscaledNow - since > StuckSeconds)
                throw new TimeoutException($"Stage {stage} does not end.");
        }

        game.Hands.Steer(Vector2.Zero);
        Log.Note(GameManager.Instance.LocalPlayer!);
    }

    /// <summary>Makes one decision and runs its frames. The hero must be in the field.</summary>
    public void Act()
    {
        var hero = GameManager.Instance.LocalPlayer!;
        Log.Note(hero);
        if (PopupManager.Instance.GetPopupOpenRecently() is { } popup)
            popups.Answer(popup);
        else if (StageManager.Instance.IsStageProgress)
            Fight(hero);
        else
            TakeBreak(hero);
        game.Step(FramesPerDecision);
    }

    /// <summary>Presses the result's button, and runs until the lobby is up.</summary>
    public void Leave()
    {
        game.Run(3);
        game.Shot(nameof(Popup.PopupType.BattleResult));
        game.Hands.TryClick(UIInspector.Find("AccountLevelUp"));
        game.Hands.Click("ToLobby");
        game.RunUntil(() => LobbyManager.HasInstance && !GameManager.HasInstance);
    }

    private void Fight(Player hero)
    {
        if (picturedStage != Log.Stage
            && Log.Stages[^1].Seconds >= (StageManager.Instance.IsBigWave ? BigWaveShotDelay : ShotDelay))
            game.Shot($"stage-{picturedStage = Log.Stage:00}");
        if (!style.Idle && !hero.HasDied)
            fighter.Act(hero);
    }

    private void TakeBreak(Player hero)
    {
        var next = BattleUIManager.Instance.BattleUI.NextBtn.SceneObject;
        eyes.Forget();
        if (UIInspector.IsShown(next) && !style.Idle && builder.Act(hero))
            return;
        game.Hands.Steer(Vector2.Zero);
        game.Hands.TryClick(next);
    }
}
