namespace Morrowkettle.Game.UI;

/// <summary>A modal window. It opens with a punch, and closes by its close button, its overlay or code.</summary>
public sealed class Popup : UIBase
{
    [Authored] private bool closeOnClickOverlay = true;
    [Authored] private bool punchOnShow = true;
    [Authored] private Vector2 punchScale = new(0.2f);
    [Authored] private float punchDuration = 0.25f;
    [Authored] private ButtonUI? overlayBtn;
    [Authored] private Transform container = null!;
    [Authored] private ButtonUI? closeBtn;

    public event EventHandler? Opened;

    public event EventHandler? Closed;

    /// <summary>The template of a type is named "Popup_" and the member's name.</summary>
    public enum PopupType
    {
        NoSet = 0,
        LobbySettings = 1,
        LobbyChapterSelection = 2,
        LobbyGene = 3,
        LobbyCellUpgrade = 4,
        LobbyResearch = 5,
        LobbyBuy = 6,
        LobbyOpenChest = 7,
        LobbyQuit = 8,
        LobbyUpdate = 9,
        LobbyConnectionError = 10,
        LobbyLanguage = 11,
        LobbyServerClosed = 12,
        BattleGeneSelection = 100,
        BattlePause = 101,
        BattleStageReward = 102,
        BattleResult = 103,
        BattleQuit = 104,
        BattleRespawn = 105,
    }

    /// <summary>A tracked popup takes the type it was opened as.</summary>
    [Authored] public PopupType Type { get; internal set; }

    /// <summary>Otherwise it goes on the camera canvas.</summary>
    [Authored] public bool OnOverlayCanvas { get; private set; } = true;

    /// <summary>While set, <see cref="Close"/> does nothing.</summary>
    public bool LockClose { get; set; }

    public void Open()
    {
        Show();
        if (punchOnShow)
        {
            Tween.StopAll(container.SceneObject, rewind: true);
            Tween.Punch(container, punchScale, punchDuration).Unscaled();
        }

        Opened?.Invoke(this, EventArgs.Empty);
    }

    public void Close()
    {
        if (LockClose)
            return;

        Hide();
        Closed?.Invoke(this, EventArgs.Empty);
    }

    public void Destroy() => SceneObject.Destroy();

    protected override void OnEnable()
    {
        overlayBtn?.OnButtonClicked += HandleOverlayBtnClicked;
        closeBtn?.OnButtonClicked += HandleCloseBtnClicked;
    }

    protected override void OnDisable()
    {
        overlayBtn?.OnButtonClicked -= HandleOverlayBtnClicked;
        closeBtn?.OnButtonClicked -= HandleCloseBtnClicked;
    }

    private void HandleOverlayBtnClicked(object? sender, ButtonEventArgs args)
    {
        if (closeOnClickOverlay)
            Close();
    }

    private void HandleCloseBtnClicked(object? sender, ButtonEventArgs args) => Close();
}
