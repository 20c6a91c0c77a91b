namespace Morrowkettle.Game.UI;

/// <summary>The main page: the chapters, the play button, the deck's hero and the way to the settings.</summary>
public sealed class LobbyMainUI : LobbyView
{
    [Authored] private LobbyChapterSelectionUI chapterSelectionUI = null!;
    [Authored] private LobbyPlayUI lobbyPlayUI = null!;
    [Authored] private ButtonUI settingsBtn = null!;
    [Authored] private LobbyPortrait heroPortrait = null!;

    [Authored] public LobbyChapterInfoUI ChapterInfoUI { get; private set; } = null!;

    public override void UpdateUI()
    {
        chapterSelectionUI.UpdateUI();
        lobbyPlayUI.UpdateUI();
        if (Services.ItemProcessor.Get(User.Deck.Player?.ItemId ?? 0) is { } hero)
            heroPortrait.SetCharacter(hero);
    }

    protected override void OnEnable()
    {
        var (chapters, items) = (Services.ChapterProcessor, Services.ItemProcessor);
        UpdateUI();
        Listen.ToClick(settingsBtn, HandleSettingsClicked);
        Listen.ToAnswer(
            this, h => chapters.OnChapterChanged += h, h => chapters.OnChapterChanged -= h, HandleChapterChanged);

        // A change of hero may be answered after the cell page has been left.
        Listen.ToAnswer(this, h => items.OnDeckChanged += h, h => items.OnDeckChanged -= h, UpdateUI);
    }

    private static void HandleSettingsClicked() => Open<LobbySettingsUI>(Popup.PopupType.LobbySettings)?.UpdateUI();

    // The player may have moved on while the answer was on its way.
    private void HandleChapterChanged() => chapterSelectionUI.TakeCentredChapter();
}
