namespace Morrowkettle.Game.UI;

/// <summary>Offers the round's trades after a big wave: some for vitamins and some for watching an advert.</summary>
public sealed partial class BattleBonusUI : BattlePopupUI
{
    [Authored] private Transform container = null!;
    [Authored] private BattleVitaminUI vitaminStatus = null!;
    [Authored] private BattleCellStatusUI cellStatus = null!;

    private List<BattleTradeSlot> tradeSlots = [];

    /// <summary>An index into the weights; each is as likely as any other.</summary>
    public static int PickRandomly(float[] weights) => Chance.Game.Range(0, weights.Length);

    /// <summary>Draws the offers.</summary>
    public override void UpdateUI()
    {
        var hud = BattleUIManager.Instance.BattleUI;
        vitaminStatus.SetPlayer(hud.VitaminStatus?.Player);
        cellStatus.SetPlayer(hud.CellStatus?.Player);
        cellStatus.SetGenerator(hud.CellStatus?.Generator);
        SetupTradeItem();
        foreach (var slot in tradeSlots)
            slot.UpdateUI();
    }

    /// <summary>Draws every offer anew. The last slot, where the redraw is offered, comes back as taken.</summary>
    public void Refresh()
    {
        foreach (var slot in tradeSlots)
            slot.SetBonus(null);
        UpdateUI();
        if (tradeSlots is not [.., { Bonus: { } redraw } last])
            return;

        redraw.IsExchanged = true;
        last.UpdateUI();
    }

    protected override void FindComponents() => tradeSlots = container.Slots<BattleTradeSlot>();

    protected override void Initialize() => Popup.Closed += HandleClosed;

    private void SetupTradeItem()
    {
        var stages = StageManager.Instance;
        var round = stages.Settings.StageClearRewards?.GetTumorClearSelectRewards(stages.Round);
        var normal = round?.Rewards.Where(reward => StageBonus.CanBeReward(reward.Type)).ToList() ?? [];
        var ads = round?.AdRewards.ToList() ?? [];
        foreach (var slot in tradeSlots)
        {
            if (slot.Type == BattleTradeSlot.ItemType.Item)
                slot.SetBonus(TakeOffer(normal, Chance.Game.Range(0, normal.Count)));
            else if (slot.IsAdvert)
                slot.SetBonus(TakeOffer(ads, 0));
        }
    }

    private StageBonus? TakeOffer(List<TumorClearSelectReward> rewards, int index)
    {
        if (rewards.Count == 0)
            return null;

        var offer = new StageBonus(this);
        offer.SetReward(rewards[index]);
        rewards.RemoveAt(index);
        return offer;
    }

    private void HandleClosed(object? sender, EventArgs e)
    {
        vitaminStatus.Reset();
        cellStatus.Reset();
    }
}
