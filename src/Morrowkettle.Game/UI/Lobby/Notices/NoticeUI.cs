namespace Morrowkettle.Game.UI;

/// <summary>The body of a popup that tells the player one thing. Unless it says otherwise, its button quits.</summary>
public abstract class NoticeUI : UIBase
{
    [Authored] private ButtonUI confirmBtn = null!;

    /// <summary>A notice has nothing to redraw.</summary>
    public void UpdateUI()
    {
    }

    protected virtual void Confirm() => EngineHelper.QuitGame();

    protected override void OnEnable() => confirmBtn.OnButtonClicked += HandleConfirmClicked;

    protected override void OnDisable() => confirmBtn.OnButtonClicked -= HandleConfirmClicked;

    private void HandleConfirmClicked(object? sender, ButtonEventArgs e) => Confirm();
}
