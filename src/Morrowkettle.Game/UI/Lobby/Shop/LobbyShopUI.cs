/*
 * Stocks the five product sections and three advert offers in Initialize, which relies on
 * FindComponents having collected the slots. The page is redrawn when it is enabled, when the
 * account changes and when a purchase is answered. Store, in-app and advert answers meet in
 * HandlePurchase, which opens the chest popup for a chest and then refreshes. Those answers have
 * their own subscriptions, kept until the object is destroyed, so they still arrive while another
 * page is showing.
 */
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
    private readonly Subscriptions answers = new();
    private List<LobbyShopSlot> energySlots = [];
    private List<LobbyShopSlot> dailySlots = [];
    private List<LobbyShopSlot> chestSlots = [];
    private List<LobbyShopSlot> gemSlots = [];
    private List<LobbyShopSlot> goldSlots = [];

    /// <summary>
    /// MoveScroll uses the value as an index, so this order must match its array of containers.
    /// </summary>
    public enum Tab { Energy, Daily, Chest, Gem, Gold }

    /// <summary>
    /// The order matters: Initialize pairs these with the adverts sorted by id, so the lowest id
    /// goes to energy.
    /// </summary>
    private LobbyAdUI[] Offers => [energyAdUI, chestAdUI, goldAdUI];

    public override void UpdateUI()
    {
        foreach (var slot in energySlots.Concat(dailySlots).Concat(chestSlots).Concat(gemSlots).Concat(goldSlots))
            slot.UpdateUI();
        foreach (var offer in Offers)
            offer.UpdateUI();
        StartUpdateDaily();
    }

    /// <summary>Writes the time left until the daily offers change. It does not tick.</summary>
    public void StartUpdateDaily()
    {
        // With 7,384 seconds left this gives 2 hours and 184 seconds, and 184 / 60 shows 3
        // minutes. The last minute shows 0.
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
        // The title is the sibling just before its container, so a container moved without its
        // title would send the scroll to the wrong place.
        var title = UIRect.Of(content.GetChild(containers[(int)section].SiblingIndex - 1));
        var above = scroll.Content.Rect.Max.Y - title.BoundsIn(content).Max.Y;
        // Position 1 is the top and 0 the end, so the distance is taken from 1: 0.3 gives 0.7,
        // while 1.2 would give -0.2 and is held at 0.
        scroll.VerticalNormalizedPosition = Math.Max(0, 1 - scroll.NormalizeScrollDistance(axis: 1, above));
    }

    public void HandlePurchase(ProductData? data, RewardsSerializable? rewards)
    {
        // The loading check comes before Open, so no popup is opened while the manager is loading.
        // Without a chest or a popup, only the refresh below runs.
        if (data is ChestProduct chest && !LobbyManager.Instance.IsLoading
            && Open<LobbyShopChestRewardUI>(Popup.PopupType.LobbyOpenChest) is { } opening)
        {
            opening.SetRewards(rewards);
            opening.StartOpen(chest);
        }

        UpdateUI();
    }

    protected override void FindComponents()
    {
        energySlots = SlotsIn<LobbyShopSlot>(energyContainer);
        dailySlots = SlotsIn<LobbyShopSlot>(dailyContainer);
        chestSlots = SlotsIn<LobbyShopSlot>(chestContainer);
        // Gem slots are searched for under the whole content and picked by type, so one outside
        // gemContainer is found too. The type must be readable before SetData has run.
        gemSlots = SlotsIn<LobbyShopSlot>(content).FindAll(slot => slot.ProductType == ProductType.Gem);
        goldSlots = SlotsIn<LobbyShopSlot>(goldContainer);
    }

    protected override void Initialize()
    {
        Stock(ProductType.Energy, energySlots);
        Stock(ProductType.Daily, dailySlots);
        Stock(ProductType.Chest, chestSlots);
        Stock(ProductType.Gem, gemSlots);
        Stock(ProductType.Gold, goldSlots);
        foreach (var (offer, ad) in Offers.Zip(Services.AdProcessor.GetAll().Values.OrderBy(ad => ad.Id)))
            offer.SetData(ad);
        FollowThePurchases();
    }

    protected override void OnEnable()
    {
        UpdateUI();
        Listen.ToAccount(this, UpdateUI);
    }

    protected override void OnDestroy() => answers.Clear();

    // A chest is opened whichever page is showing by the time it is answered.
    private void FollowThePurchases()
    {
        var (shop, ads) = (Services.Shop, Services.AdProcessor);
        answers.ToAnswer<BuyCompletedEventArgs>(
            this, h => shop.OnBuyCompleted += h, h => shop.OnBuyCompleted -= h, HandleBuyCompleted);
        answers.ToAnswer<InAppPurchaseCompletedEventArgs>(
            this, h => shop.OnInAppPurchaseCompleted += h, h => shop.OnInAppPurchaseCompleted -= h, HandleIAPCompleted);
        answers.ToAnswer<RewardedAdEventArgs>(
            this, h => ads.OnRewardedAdCompleted += h, h => ads.OnRewardedAdCompleted -= h, HandleRewardedAdWatched);
    }

    private void Stock(ProductType type, List<LobbyShopSlot> shelf)
    {
        var products = Services.Shop.GetAll().Values.Where(product => product.ProductType == type);
        // Zip stops at the shorter side: six slots and four products leave the last two slots
        // without data, and products beyond the last slot get neither a slot nor a dictionary
        // entry.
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
        // An unknown advert falls back to id 0. If nothing is stocked under the id, the product is
        // null and HandlePurchase only refreshes.
        var productId = Services.AdProcessor.Get(args.Ad?.Id ?? 0)?.TargetProductId ?? 0;
        var product = idToSlotDict.GetValueOrDefault(productId)?.Data;
        Tween.Delay(Lobby.SceneObject, AdRewardDelay, () => HandlePurchase(product, args.Rewards)).Unscaled();
    }
}
