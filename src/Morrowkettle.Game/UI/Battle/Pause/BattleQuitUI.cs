/*
 * Confirm asks the game processor to end the game and then loads the lobby, while cancel just
 * closes the popup.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Asks before the battle is left for the lobby.</summary>
public sealed class BattleQuitUI : BattlePopupUI
{
    [Authored] private ButtonUI confirmBtn = null!;
    [Authored] private ButtonUI cancelBtn = null!;

    protected override void OnEnable()
    {
        confirmBtn.OnButtonClicked += HandleConfirmClicked;
        cancelBtn.OnButtonClicked += HandleCancelClicked;
    }

    protected override void OnDisable()
    {
        confirmBtn.OnButtonClicked -= HandleConfirmClicked;
        cancelBtn.OnButtonClicked -= HandleCancelClicked;
    }

    private void HandleConfirmClicked(object? sender, ButtonEventArgs e)
    {
        var services = GamerServices.Instance;
        // The loading check comes first, so a second click during loading sends no further
        // request. If the request returns false, the lobby is not loaded and the popup stays open.
        if (!GameManager.Instance.IsLoading && services.GameProcessor.RequestExitGame(services.User))
            GameManager.Instance.LoadLobby();
    }

    private void HandleCancelClicked(object? sender, ButtonEventArgs e) => Close();
}
