/*
 * Sells products for gold, gems, store purchases and advert views, and renews the daily offers.
 * The ways of buying differ in their checks and payment, then meet in Draw, which settles the
 * contents, and Deliver, which hands them over and marks the product as purchased. AccountService
 * calls StartDay when IsNewDay says so, at sign-in and after a request or heartbeat.
 */
using Serializable;

namespace Morrowkettle.Server;

/// <summary>Purchases, adverts and daily offers. Each request gets its answer, or null for a refusal.</summary>
internal sealed class ShopDesk(AccountStore store, GameRules rules)
{
    private DateOnly Today => DateOnly.FromDateTime(rules.Time.GetLocalNow().DateTime);

    /// <summary>
    /// Stepping back one day, as a change of time zone can, is not a new day. Stepping back further means that the
    /// clock was wrong, and must not freeze the shop until it has caught up.
    /// </summary>
    public bool IsNewDay(Account account) => Today.DayNumber - account.Day.DayNumber is > 0 or < -1;

    public void StartDay(Account account)
    {
        var offers = new List<ProductSerializable>();
        foreach (var daily in rules.Shop.GetAll().Values.OfType<DailyProduct>().Where(daily => daily.IsConsumable))
        {
            // The item and amount are drawn once and stored in the offer, so the player gets what
            // was shown. Draw reads them back at purchase.
            var item = rules.Items.Pick(daily.GetItemType(rules.Random), rules.Random);
            offers.Add(new ProductSerializable(daily.Id, item.Id, daily.GetAmount(rules.Random), isPurchased: false));
        }

        // Day must be set before the save, which is given only the account. It also makes IsNewDay
        // false until the date changes again.
        account.Day = Today;
        account.User.Products.Replace(offers);
        account.User.Ads.Replace([]);
        store.SaveNewDay(account);
    }

    public Packet? Buy(Account account, Request.Buy request)
    {
        var wallet = account.User.Wallet;
        var product = rules.Shop.Get(request.ProductId);
        if (!rules.Shop.CanBuy(account.User, product))
            return null;
        // Wallets hold whole numbers, so a fractional price is rounded up: 9.5 costs 10.
        var price = (int)Math.Ceiling(product.Price);
        if (product.PriceTp == ProductData.PriceType.Gold)
            wallet.AddGold(-price);
        else if (product.PriceTp == ProductData.PriceType.Gem)
            wallet.AddGem(-price);
        return Answers.Buy(product, Deliver(account, product, Draw(account, product)), wallet);
    }

    public Packet? AcceptStorePurchase(Account account, Request.StorePurchase request)
    {
        if (rules.Shop.Get(request.ProductId) is not { IsIAP: true } product || product.IapId != request.StoreId
            || string.IsNullOrEmpty(request.Token))
            return null;
        var tokenHash = Secret.Hash(request.Token);
        // A token already paid out is answered with success but no rewards, so a client that
        // missed the first answer can finish its purchase without being paid twice. This precedes
        // CanInAppPurchase, which may refuse a product that is already owned.
        if (store.IsPaidOut(tokenHash))
            return Answers.StorePurchase(product, null);
        if (!rules.Shop.CanInAppPurchase(account.User, product))
            return null;
        // The token's hash and the rewards are stored in one transaction, so a failed delivery
        // also forgets the token and the client can try again.
        store.AddPurchase(account, product.Id, tokenHash);
        return Answers.StorePurchase(product, Deliver(account, product, Draw(account, product)));
    }

    public Packet? CountAdvert(Account account, Request.Advert request)
    {
        var user = account.User;
        var ad = rules.Ads.Get(request.AdId);
        if (!rules.Ads.IsAdViewAvailable(user, ad))
            return null;

        // A battle advert's reward is the client's own business.
        RewardsSerializable? rewards = null;
        if (ad.Target == AdData.RewardedAdTarget.Shop)
        {
            var product = rules.Shop.Get(ad.TargetProductId);
            if (!rules.Shop.CanBuy(user, product, rewardedAd: true))
                return null;
            rewards = Deliver(account, product, ad.Reward switch
            {
                AdData.RewardType.Gold => [new GeneralRewardSerializable(RewardType.Gold, ad.RewardAmount)],
                AdData.RewardType.Energy => [new GeneralRewardSerializable(RewardType.Energy, ad.RewardAmount)],
                _ => Draw(account, product),
            });
        }

        // The count travels as 16 bits, and an advert without a limit could outrun that.
        if (user.Ads.Get(ad.Id) is not { View: >= short.MaxValue })
        {
            // A first view has no entry yet, and null passes the test above. At 32767 the count
            // stands still, but the advert is still answered and rewarded.
            user.Ads.IncreaseView(ad.Id);
            store.AddAdView(account, ad.Id);
        }

        return Answers.Advert(user.Ads.Get(ad.Id)!, rewards);
    }

    /// <summary>
    /// Today's offer decides if the account has one for this product; otherwise the contents are
    /// drawn from the product's own table.
    /// </summary>
    private List<RewardSerializable> Draw(Account account, ProductData product) =>
        account.User.Products.Get(product.Id)?.GetRewards() ?? product.GetRewards(rules.Items, rules.Random);

    private RewardsSerializable Deliver(Account account, ProductData product, List<RewardSerializable> drawn)
    {
        var user = account.User;
        var rewards = new RewardsSerializable(drawn);
        user.OnRewardsReceived(rewards);
        store.SaveRewarded(account, rewards);
        user.Products.OnPurchased(product);
        // Read after OnPurchased, so the offer is saved as purchased. A product without an offer
        // in the account has nothing to save here.
        if (user.Products.Get(product.Id) is { } offer)
            store.SaveOffer(account, offer);
        return rewards;
    }
}
