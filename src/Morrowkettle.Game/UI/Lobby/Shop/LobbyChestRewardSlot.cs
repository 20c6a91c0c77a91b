/*
 * Holds one chest reward and draws its icon, name and amount when told to. The chest screen hands
 * the reward over early with SetReward, then calls UpdateUI and Punch when the slot's turn in the
 * grid comes.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One of a chest's rewards in the final grid.</summary>
public sealed class LobbyChestRewardSlot : BoundView<RewardSerializable>
{
    [Authored] private Vector2 punchScale = new(0.5f);
    [Authored] private CanvasGroup cg = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private Label nameTxt = null!;
    [Authored] private Label amountTxt = null!;

    public RewardSerializable? Reward => Bound;

    /// <summary>
    /// Only stores the reward, so that the grid does not give it away before the reveal is over.
    /// </summary>
    public void SetReward(RewardSerializable? reward) => Bound = reward;

    public override void Show() => cg.SetShown(true);

    public override void Hide() => cg.SetShown(false);

    public void Punch(float duration) => Tween.Punch(Transform, punchScale, duration);

    /// <summary>A reward without a picture leaves the icon as it was.</summary>
    public void UpdateRewardIcon(RewardSerializable reward) =>
        iconImg.Sprite = Icons.Reward(reward) ?? iconImg.Sprite;

    protected override void Draw(RewardSerializable value)
    {
        Show();
        UpdateRewardIcon(value);
        nameTxt.ShowRewardName(value);
        amountTxt.ShowCopies(value.Amount);
    }

    protected override void DrawEmpty() => Hide();
}
