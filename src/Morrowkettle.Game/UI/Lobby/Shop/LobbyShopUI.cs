using Serializable;

namespace Morrowkettle.Game.UI;

/// <summary>The shop page: five sections of products in one scroll, and three advert offers.</summary>
public sealed class LobbyShopUI : LobbyView
{
    // Lets the advert leave the screen before its reward appears.
    private const float AdRewardDelay = 0.1f;

    /// <summary>Its children are each section's title followed by that section's container.</summary>
    [Authored] private Transform content = null!;
    [Authored] private ScrollView scroll = null!;
    [Authored] private Transform energyContainer = null!;
    [Authored] private Transform dailyContainer = null!;
    [Authored] private Transform chestContainer = null!;
    [Authored] private Transform gemContainer = null!;
    [Authored] private Transform goldContainer = null!;
    [Authored] private Label dailyTimeLeftHourNameTxt = null!;
    [Authored] private Label dailyTimeLeftHourTxt = null!;
    [Authored] private Label dailyTimeLeftMinTxt = null!;
    [Authored] private LobbyAdUI energyAdUI = null!;
    [Authored] private LobbyAdUI chestAdUI = null!;
    [Authored] private LobbyAdUI goldAdUI = null!;

    private readonly Dictionary<int, LobbyShopSlot> idToSlotDict = [];
    private List<LobbyShopSlot> slots = [];

    public enum Tab { Energy, Daily, Chest, Gem, Gold }

    private LobbyAdUI[] Offers => [energyAdUI, chestAdUI, goldAdUI];

    public override void UpdateUI()
    {
        foreach (var slot in slots)
            slot.UpdateUI();
        foreach (var offer in Offers)
            offer.UpdateUI();
        StartUpdateDaily();
    }

    /// <summary>Writes the time left until the daily offers change. It does not tick.</summary>
    public void StartUpdateDaily()
    {
        var (hours, seconds) = Math.DivRem(Services.Shop.GetRefreshTimeLeftTotalSec(), 3600);
        dailyTimeLeftHourTxt.SetNumber(hours);
        dailyTimeLeftMinTxt.SetNumber(seconds / 60);
        dailyTimeLeftHourTxt.SetActive(hours > 0);
        dailyTimeLeftHourNameTxt.SetActive(hours > 0);
    }

    /// <summary>Brings a section's title to the top, or as near as the end of the scroll allows.</summary>
    public void MoveScroll(Tab section)
    {
        Transform[] containers = [energyContainer, dailyContainer, chestContainer, gemContainer, goldContainer];
        var title = UIRect.Of(content.GetChild(containers[(int)section].SiblingIndex - 1));
        var above = scroll.Content.Rect.Max.Y - title.BoundsIn(content).Max.Y;
        scroll.VerticalNormalizedPosition = Math.Max(0, 1 - scroll.NormalizeScrollDistance(axis: 1, above));
    }

    public void HandlePurchase(ProductData? data, RewardsSerializable? rewards)
    {
        if (data is ChestProduct chest && Open<LobbyShopChestRewardUI>(Popup.PopupType.LobbyOpenChest) is { } opening)
        {
            opening.SetRewards(rewards);
            opening.StartOpen(chest);
        }

        UpdateUI();
    }

    protected override void FindComponents() => slots = SlotsIn<LobbyShopSlot>(content);

    protected override void Initialize()
    {
        Stock(ProductType.Energy, SlotsIn<LobbyShopSlot>(energyContainer));
        Stock(ProductType.Daily, SlotsIn<LobbyShopSlot>(dailyContainer));
        Stock(ProductType.Chest, SlotsIn<LobbyShopSlot>(chestContainer));
        Stock(ProductType.Gem, slots.Where(slot => slot.ProductType == ProductType.Gem));
        Stock(ProductType.Gold, SlotsIn<LobbyShopSlot>(goldContainer));
        foreach (var (offer, ad) in Offers.Zip(Services.AdProcessor.GetAll().Values.OrderBy(ad => ad.Id)))
            offer.SetData(ad);
    }

    protected override void OnEnable()
    {
        var (shop, ads) = (Services.Shop, Services.AdProcessor);
        UpdateUI();
        Listen.ToAccount(this, UpdateUI);
        Listen.ToAnswer<BuyCompletedEventArgs>(
            this, h => shop.OnBuyCompleted += h, h => shop.OnBuyCompleted -= h, HandleBuyCompleted);
        Listen.ToAnswer<InAppPurchaseCompletedEventArgs>(
            this, h => shop.OnInAppPurchaseCompleted += h, h => shop.OnInAppPurchaseCompleted -= h, HandleIAPCompleted);
        Listen.ToAnswer<RewardedAdEventArgs>(
            this, h => ads.OnRewardedAdCompleted += h, h => ads.OnRewardedAdCompleted -= h, HandleRewardedAdWatched);
    }

    private void Stock(ProductType type, IEnumerable<LobbyShopSlot> shelf)
    {
        var products = Services.Shop.GetAll().Values.Where(product => product.ProductType == type);
        foreach (var (slot, product) in shelf.Zip(products.OrderBy(product => product.Id)))
        {
            slot.SetData(product);
            idToSlotDict[product.Id] = slot;
        }
    }

    private void HandleBuyCompleted(BuyCompletedEventArgs args) => HandlePurchase(args.Product, args.Rewards);

    private void HandleIAPCompleted(InAppPurchaseCompletedEventArgs args) => HandlePurchase(args.Product, args.Rewards);

    private void HandleRewardedAdWatched(RewardedAdEventArgs args)
    {
        var productId = Services.AdProcessor.Get(args.Ad?.Id ?? 0)?.TargetProductId ?? 0;
        var product = idToSlotDict.GetValueOrDefault(productId)?.Data;
        Tween.Delay(SceneObject, AdRewardDelay, () => HandlePurchase(product, args.Rewards)).Unscaled();
    }
}
