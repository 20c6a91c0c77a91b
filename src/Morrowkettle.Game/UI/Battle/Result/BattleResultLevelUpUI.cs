namespace Morrowkettle.Game.UI;

/// <summary>Announces the account's new level and the gems it brings, until it is clicked.</summary>
public sealed class BattleResultLevelUpUI : UIBase
{
    [Authored] private ButtonUI overlayBtn = null!;
    [Authored] private Label amountTxt = null!;

    public void UpdateUI() =>
        amountTxt.SetNumber(UserProcessor.GetGemForLevelUp(GamerServices.Instance.User.Level.Level), "+");

    protected override void OnEnable() => overlayBtn.OnButtonClicked += HandleClicked;

    protected override void OnDisable() => overlayBtn.OnButtonClicked -= HandleClicked;

    private void HandleClicked(object? sender, ButtonEventArgs e) => Hide();
}
