namespace Morrowkettle.Game.UI;

/// <summary>
/// The play button. A play that the server accepts leads to its battle, whichever page is showing by then.
/// </summary>
public sealed class LobbyPlayUI : LobbyView
{
    [Authored] private ButtonUI playBtn = null!;
    [Authored] private Label energyTxt = null!;

    private readonly Subscriptions answers = new();

    // Set on the link's thread, before the link lets another play be sent.
    private volatile bool isLoading;

    public override void UpdateUI() =>
        energyTxt.ShowPrice(GameProcessor.ENERGY_PER_GAME, Services.GameProcessor.CanPlayGame(User));

    protected override void Initialize()
    {
        var games = Services.GameProcessor;
        answers.To(h => games.OnPlayGameReceived += h, h => games.OnPlayGameReceived -= h, HandlePlayGameReceived);
    }

    protected override void OnEnable()
    {
        var energy = Services.EnergyProcessor;
        Listen.ToClick(playBtn, HandlePlayClicked);
        Listen.To(h => energy.OnEnergyChanged += h, h => energy.OnEnergyChanged -= h, UpdateUI);
    }

    protected override void OnDestroy() => answers.Clear();

    private void HandlePlayClicked()
    {
        if (!isLoading)
            Services.GameProcessor.RequestPlayGame(User);
    }

    // Runs on the link's thread, where no later answer can yet have changed the chapter that was paid for.
    private void HandlePlayGameReceived()
    {
        var order = Services.ChapterProcessor.GetOrder(User.Chapters.SelectedChapterId);
        var scene = LevelLoader.GetChapterBySelectedChapter(order);
        if (isLoading || order < 0 || scene > LevelLoader.SceneList.Chapter3_2)
            return;

        isLoading = true;
        Subscriptions.HandOver(this, () =>
        {
            Lobby.TopGroup.UpdateUI();
            LobbyManager.Instance.LoadBattle(scene);
        });
    }
}
