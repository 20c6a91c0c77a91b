namespace Morrowkettle.Game.UI;

/// <summary>Ends every battle: reports the result, shows what it earned and leads back to the lobby.</summary>
public sealed class BattleResultUI : BattlePopupUI
{
    /// <summary>The most rewards that the popup has room for.</summary>
    public const int MAX_REWARD = 10;

    /// <summary>Seconds of real time; the button comes whether or not the server has answered.</summary>
    private const float NextDelay = 2;

    [Authored] private BattleResultTitleUI titleUI = null!;
    [Authored] private BattleResultChapterUI chapterUI = null!;
    [Authored] private BattleResultExpUI expUI = null!;
    [Authored] private BattleResultRewardUI rewardUI = null!;
    [Authored] private ButtonUI nextBtn = null!;

    public override void UpdateUI()
    {
        nextBtn.Hide();
        Tween.Delay(SceneObject, NextDelay, nextBtn.Show).Unscaled();
        titleUI.UpdateUI();
        chapterUI.UpdateUI();
        expUI.UpdateUI();
        rewardUI.UpdateUI();

        // Sent last: the answer changes the account from another thread, and the views start from the old one.
        var services = GamerServices.Instance;
        services.GameProcessor.RequestGameResult(services.User, StageManager.Instance.GetClearStageNumber());
        CloudServicesApi.LogEvent(StandardEvents.EarnVirtualCurrency);
    }

    protected override void OnEnable() => nextBtn.OnButtonClicked += HandleNextClicked;

    protected override void OnDisable() => nextBtn.OnButtonClicked -= HandleNextClicked;

    private void HandleNextClicked(object? sender, ButtonEventArgs e) => GameManager.Instance.LoadLobby();
}
