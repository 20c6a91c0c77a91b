namespace Morrowkettle.Game.UI;

/// <summary>One reward of a battle, with its amount.</summary>
public sealed class BattleResultRewardSlot : RevealSlot
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label amountTxt = null!;

    /// <summary>It stays as the template has it.</summary>
    [Authored] public Label? NameTxt { get; private set; }

    public RewardSerializable? Reward { get; private set; }

    public void SetReward(RewardSerializable? reward) => Reward = reward;

    public void UpdateUI()
    {
        if (!this.ShowIf(Reward is not null))
            return;

        UpdateRewardIcon(Reward!);
        amountTxt.SetNumber(Reward!.Amount, "x");
    }

    /// <summary>A reward without a picture leaves the icon as it was.</summary>
    public void UpdateRewardIcon(RewardSerializable reward) => iconImg.Sprite = IconOf(reward) ?? iconImg.Sprite;

    private static Sprite? IconOf(RewardSerializable reward) => reward.Type switch
    {
        Serializable.RewardType.Gold => Icons.Of(UIManager.Atlas.IconEtc, "icon_gold01"),
        Serializable.RewardType.UserExp => Icons.Of(UIManager.Atlas.IconEtc, "Icon_UserLevel"),
        _ => Icons.Reward(reward),
    };
}
