/*
 * Ties the lobby's pages to their tabs and keeps the account's figures current. On enabling, it
 * draws the main page and the top bar at once and registers the same redraw with the account. The
 * remaining pages are not redrawn from here.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The lobby's root: the top bar, the tab bar and one page for each tab.</summary>
public sealed class LobbyUI : LobbyView
{
    [Authored] private LobbyTopGroupUI topContainer = null!;
    [Authored] private LobbyTab startingTab = LobbyTab.Main;

    private CanvasGroup cg = null!;

    /// <summary>The order of the tabs and of their pages.</summary>
    public enum LobbyTab { Shop, Cell, Main, Organ, Event }

    public LobbyTopGroupUI TopGroup => topContainer;

    [Authored] public TabGroup BottomTabGroup { get; private set; } = null!;
    [Authored] public LobbyShopUI ShopUI { get; private set; } = null!;
    [Authored] public LobbyCellUI CellUI { get; private set; } = null!;
    [Authored] public LobbyMainUI MainUI { get; private set; } = null!;
    [Authored] public LobbyResearchUI ResearchUI { get; private set; } = null!;
    [Authored] public LobbyEventUI EventUI { get; private set; } = null!;
    [Authored] public LobbyChapterSelectionUI ChapterSelectionUI { get; private set; } = null!;

    public override void Show() => cg.SetShown(true);

    public override void Hide() => cg.SetShown(false);

    /// <summary>
    /// The enum's number is used as the tab's index, so Main asks for tab 2. Reordering LobbyTab
    /// without reordering the authored tabs would select the wrong page.
    /// </summary>
    public void SelectTab(LobbyTab tab) => BottomTabGroup.OnTabSelected(BottomTabGroup.GetTab((int)tab));

    public override void UpdateUI()
    {
        MainUI.UpdateUI();
        TopGroup.UpdateUI();
    }

    protected override void FindComponents() => cg = Require<CanvasGroup>();

    protected override void Initialize() => SelectTab(startingTab);

    protected override void OnEnable()
    {
        UpdateUI();
        Listen.ToAccount(this, UpdateUI);
    }
}
