namespace Morrowkettle.Game.UI;

/// <summary>Deals the server's rewards one after another. Those beyond the last slot are given but not shown.</summary>
public sealed class BattleResultRewardUI : BattleResultAnswerUI
{
    [Authored] private Transform rewardContainer = null!;

    private List<BattleResultRewardSlot> slots = [];

    public void UpdateUI()
    {
        Rewards = null;
        Clear();
    }

    public void Clear()
    {
        foreach (var slot in slots)
        {
            slot.SetReward(null);
            slot.UpdateUI();
        }
    }

    /// <summary>Reveals that reward, and then each one after it.</summary>
    public void OpenNextSlot(int i)
    {
        if (Rewards is null || i >= Math.Min(Rewards.Rewards.Count, slots.Count))
            return;

        slots[i].SetReward(Rewards.Rewards[i]);
        slots[i].UpdateUI();
        slots[i].Punch(RevealSlot.RevealSeconds);
        Tween.Delay(SceneObject, RevealSlot.RevealSeconds, () => OpenNextSlot(i + 1)).Unscaled();
    }

    protected override void FindComponents() => slots = rewardContainer.Slots<BattleResultRewardSlot>();

    protected override void OnAnswered()
    {
        if (Rewards is not { Rewards.Count: > 0 and var count })
            return;

        // Only the slots in use take room, so that the rewards stand in the middle.
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetActive(i < count);
        OpenNextSlot(0);
    }
}
