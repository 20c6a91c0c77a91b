namespace Morrowkettle.Game.UI;

/// <summary>The account's level, with a bar that fills by what the battle earned.</summary>
public sealed class BattleResultExpUI : BattleResultAnswerUI
{
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 1.5f;

    /// <summary>Runs ahead of <see cref="expFill"/>, to show how far that will go.</summary>
    [Authored] private SlicedFilledImage expFillAcquired = null!;
    [Authored] private SlicedFilledImage expFill = null!;
    [Authored] private SlicedFilledImage expFillMax = null!;
    [Authored] private Label levelNumberTxt = null!;
    [Authored] private BattleResultLevelUpUI levelUp = null!;

    // The level before the result.
    private int userLevel;

    private static LevelSerializable Account => GamerServices.Instance.User.Level;

    public void UpdateUI()
    {
        userLevel = Account.Level;
        ShowAccount();
    }

    public void UpdateRewards()
    {
        if (Rewards?.GetReward(Serializable.RewardType.UserExp) is not null)
            UpdateExpUI(null);
    }

    /// <summary>Fills the bar to the account's share; on a level-up to its end, from where it drops.</summary>
    public void UpdateExpUI(Action? callback)
    {
        if (userLevel == LevelSerializable.MaxLevel)
            return;

        var levelChanged = Account.Level != userLevel;
        var target = levelChanged ? 1 : Account.NormalizedExp;
        expFillAcquired.SetActive(true);
        expFillAcquired.FillAmount = target;
        expFill.DoFillAmountIndependentTimeScale(target, FillSeconds, Finish).After(FillDelay).Then(callback);

        void Finish()
        {
            if (levelChanged)
            {
                levelUp.Show();
                levelUp.UpdateUI();
                CloudServicesApi.LogEvent(CloudServicesApi.EventLevelUpUser);
            }

            ShowAccount();
        }
    }

    protected override void OnAnswered() => UpdateRewards();

    private void ShowAccount()
    {
        levelNumberTxt.SetNumber(Account.Level);
        expFillAcquired.SetActive(false);
        expFillMax.SetActive(Account.IsLevelMax);
        if (!Account.IsLevelMax)
            expFill.FillAmount = Account.NormalizedExp;
    }
}
