using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Buys products and reports the store's purchases.</summary>
public sealed class ShopClient(AccountLink link, IStore store, TimeProvider time) : Shop(time)
{
    // The last claim of each store purchase, by its token; also the lock.
    private readonly Dictionary<string, Packet> claims = [];

    public event EventHandler<BuyCompletedEventArgs>? OnBuyCompleted;

    public event EventHandler<InAppPurchaseCompletedEventArgs>? OnInAppPurchaseCompleted;

    /// <summary>Each call is a purchase, also one before the last is answered: the server checks every price.</summary>
    public bool RequestBuy(UserSerializable? user, ProductData? product) =>
        CanBuy(user, product) && link.Send(Requests.Buy(product.Id), StandardEvents.SpendVirtualCurrency);

    /// <summary>
    /// The purchase stays pending in the store until the server has granted this request. Also false while a claim of
    /// the same purchase waits for its answer: the server would grant the repeat with nothing, and it would be reported
    /// twice. A claim lost with the link no longer waits.
    /// </summary>
    public bool RequestInAppPurchase(
        UserSerializable? user, ProductData? product, string storeId, string purchaseToken)
    {
        if (!CanInAppPurchase(user, product))
            return false;
        lock (claims)
        {
            if (claims.TryGetValue(purchaseToken, out var waiting) && link.IsAwaiting(waiting))
                return false;
            var request = Requests.InAppPurchase(product.Id, storeId, purchaseToken);
            claims[purchaseToken] = request;
            return link.Send(new SendPacket(request)
            {
                Answered = answer =>
                {
                    if (Answer.IsGranted(answer))
                        store.Finish(purchaseToken);
                    Forget(purchaseToken, request);
                },
            });
        }
    }

    public void HandleBuy(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, BuyResponse.GetRootAsBuyResponse, answer =>
        {
            var (product, rewards) = Deliver(answer.ProductId, answer.ResultRewards);
            if (BuyEventOf(product.ProductType) is { } name)
                CloudServicesApi.LogEvent(name);
            link.User.Wallet.Read(answer.ResultWallet);
            OnBuyCompleted?.Invoke(this, new BuyCompletedEventArgs(product, rewards));
        });

    public void HandleInAppPurchase(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, InAppPurchaseResponse.GetRootAsInAppPurchaseResponse, answer =>
        {
            var (product, rewards) = Deliver(answer.ProductId, answer.ResultRewards);
            if (product.ProductType == ProductType.Gem)
                CloudServicesApi.LogEvent(CloudServicesApi.EventBuyGemComplete);
            OnInAppPurchaseCompleted?.Invoke(this, new InAppPurchaseCompletedEventArgs(product, rewards));
        });

    private static string? BuyEventOf(ProductType type) => type switch
    {
        ProductType.Energy => CloudServicesApi.EventBuyEnergyComplete,
        ProductType.Daily => CloudServicesApi.EventBuyDailyComplete,
        ProductType.Chest => CloudServicesApi.EventBuyChestComplete,
        ProductType.Gold => CloudServicesApi.EventBuyGoldComplete,
        _ => null,
    };

    private void Forget(string purchaseToken, Packet request)
    {
        lock (claims)
        {
            if (claims.GetValueOrDefault(purchaseToken) == request)
                claims.Remove(purchaseToken);
        }
    }

    private (ProductData Product, RewardsSerializable? Rewards) Deliver(int productId, Rewards? granted)
    {
        var rewards = Answer.Give(link.User, granted);
        var product = Get(productId) ?? throw new InvalidDataException($"There is no product {productId}.");
        link.User.Products.OnPurchased(product);
        return (product, rewards);
    }
}
