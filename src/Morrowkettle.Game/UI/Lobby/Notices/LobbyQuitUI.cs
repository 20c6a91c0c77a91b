/*
 * Adds a cancel button that closes the enclosing popup, while the confirm button keeps the
 * inherited action of quitting the game.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Asks whether to leave the game.</summary>
public sealed class LobbyQuitUI : NoticeUI
{
    [Authored] private ButtonUI cancelBtn = null!;

    public void Close() => GetComponentInParent<Popup>()?.Close();

    protected override void OnEnable()
    {
        // The base call wires the confirm button, which would otherwise do nothing.
        base.OnEnable();
        cancelBtn.OnButtonClicked += HandleCancelClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        cancelBtn.OnButtonClicked -= HandleCancelClicked;
    }

    private void HandleCancelClicked(object? sender, ButtonEventArgs e) => Close();
}
