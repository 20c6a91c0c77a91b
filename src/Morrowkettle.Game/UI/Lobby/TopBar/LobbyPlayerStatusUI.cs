namespace Morrowkettle.Game.UI;

/// <summary>The account's level, and its experience towards the next. It takes no presses.</summary>
public sealed class LobbyPlayerStatusUI : LobbyView
{
    [Authored] private ButtonUI? btn;
    [Authored] private Label levelTxt = null!;
    [Authored] private SlicedFilledImage fillImg = null!;
    [Authored] private SlicedFilledImage fillMaxImg = null!;

    public override void UpdateUI()
    {
        var level = User.Level;
        levelTxt.SetNumber(level.Level);
        fillMaxImg.SetActive(level.IsLevelMax);
        if (!level.IsLevelMax)
            fillImg.FillAmount = level.NormalizedExp;
    }

    protected override void Initialize() => btn?.Enabled = false;
}
