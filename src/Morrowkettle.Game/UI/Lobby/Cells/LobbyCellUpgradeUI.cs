/*
 * Draws the card with its level-up price, and on confirmation asks the item processor to raise it.
 * A request that returns false leaves the popup open.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Asks whether to raise a card's level.</summary>
public sealed class LobbyCellUpgradeUI : ItemView<LobbyCellUI.SlotItem>
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label nameTxt = null!;
    [Authored] private Label levelTxt = null!;
    [Authored] private LobbyGaugeBar gaugeBar = null!;
    [Authored] private LobbyCellStatUI cellStatUI = null!;
    [Authored] private ButtonUI confirmBtn = null!;
    [Authored] private Label upgradeCostTxt = null!;

    protected override void OnEnable() => Listen.ToClick(confirmBtn, HandleConfirmClicked);

    protected override void Draw(LobbyCellUI.SlotItem value)
    {
        iconImg.Sprite = Icons.Card(value.ItemData);
        nameTxt.Key = value.ItemData.NameKr;
        levelTxt.ShowLevel(value.Item?.Level);
        gaugeBar.SetCard(value.ItemData, value.Item);
        cellStatUI.Bind(value);
        confirmBtn.SetActive(value.GoldCost is not null);
        // Gold equal to the cost counts as enough. Too little changes only how the price is drawn;
        // the button stays visible.
        if (value.GoldCost is { } cost)
            upgradeCostTxt.ShowPrice(cost, User.Wallet.Gold >= cost);
    }

    private void HandleConfirmClicked()
    {
        // Without an item the popup just closes, and the short circuit keeps Item.ItemData from
        // being read on null.
        if (Item is null || Services.ItemProcessor.RequestLevelUp(User, Item.ItemData))
            Close();
    }
}
