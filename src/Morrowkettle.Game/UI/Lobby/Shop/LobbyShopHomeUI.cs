/*
 * Assigns the daily and chest products to their slots once, in Initialize, and redraws them
 * whenever the page is enabled. Later redraws reuse the same pairs and pick up only what has
 * changed in the account.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A smaller shop page of the daily offers and the chests alone.</summary>
public sealed class LobbyShopHomeUI : LobbyView
{
    [Authored] private Transform dailyContainer = null!;
    [Authored] private TextUI dailyTitleTxt = null!;
    [Authored] private Transform chestContainer = null!;
    [Authored] private TextUI chestTitleTxt = null!;

    private List<LobbyShopSlot> dailySlots = [];
    private List<LobbyShopSlot> chestSlots = [];

    public override void UpdateUI()
    {
        dailyTitleTxt.SetText("· 데일리 상품");
        chestTitleTxt.SetText("· 스페셜 상품");
        foreach (var slot in dailySlots.Concat(chestSlots))
            slot.UpdateUI();
    }

    protected override void Initialize()
    {
        dailySlots = Stock<DailyProduct>(dailyContainer);
        chestSlots = Stock<ChestProduct>(chestContainer);
    }

    protected override void OnEnable() => UpdateUI();

    /// <summary>
    /// Pairs slots and products by position, in the order of the product table. With 6 slots and 4
    /// products, the last two slots get none; products beyond the last slot are not shown.
    /// </summary>
    private static List<LobbyShopSlot> Stock<TProduct>(Transform container) where TProduct : ProductData
    {
        var slots = SlotsIn<LobbyShopSlot>(container);
        foreach (var (slot, product) in slots.Zip(DataManager.Instance.GetAll<ProductData>().OfType<TProduct>()))
            slot.SetData(product);
        return slots;
    }
}
