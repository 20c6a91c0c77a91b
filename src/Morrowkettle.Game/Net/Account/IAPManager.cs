/*
 * Brings each store purchase to the server by one route, Claim, which pairs the purchase's token
 * with its shop product and sends both for the current user. A purchase just completed gets there
 * from the store's callback. The store's pending ones get there when user data arrives, which the
 * class hears of only between OnEnable and OnDisable.
 */
using System.Globalization;

namespace Morrowkettle.Game.Net;

/// <summary>Takes the store's purchases to the server, again after each sign-in until it has accepted them.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public const string GEM500_ID = "gem500";
    public const string GEM1000_ID = "gem1000";
    public const string GEM2000_ID = "gem2000";
    public const string GEM5000_ID = "gem5000";
    public const string GEM10000_ID = "gem10000";
    public const string GEM20000_ID = "gem20000";

    private GamerServices? services;

    /// <summary>The price as a store button shows it.</summary>
    public static string PriceText(ProductData product) =>
        string.Create(CultureInfo.InvariantCulture, $"${product.Price:0.00}");

    /// <summary>Opens the store's dialog. The outcome comes here, whatever becomes of the button that asked.</summary>
    public void Purchase(ProductData product) => GameApp.Services.Store.Purchase(
        product.IapId, PlatformDialogs.Instance, OnPurchaseComplete, reason => OnPurchaseFailed(product.IapId, reason));

    public void OnPurchaseComplete(StorePurchase purchase)
    {
        // Counted only here, so a pending purchase sent again after a sign-in adds no second
        // event.
        if (Claim(purchase))
            CloudServicesApi.LogEvent(StandardEvents.Purchase);
    }

    public void OnPurchaseFailed(string storeId, PurchaseFailure reason) =>
        Debug.Log($"IAPManager :: OnPurchaseFailed :: product id: {storeId} reason: {reason}");

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from the same instance.
        services = GamerServices.Instance;
        services.OnUserReceived += HandleUserReceived;
    }

    protected override void OnDisable() => services?.OnUserReceived -= HandleUserReceived;

    private static bool Claim(StorePurchase purchase)
    {
        var hub = GamerServices.Instance;
        // Without a readable token or a matching product nothing is sent, and the result is false.
        if (purchase.ReadToken() is not { } token || hub.Shop.GetIAPProduct(purchase.StoreId) is not { } product)
            return false;
        hub.Shop.RequestInAppPurchase(hub.User, product, purchase.StoreId, token);
        return true;
    }

    private static void HandleUserReceived(object? sender, EventArgs e) => MainThreadDispatcher.Enqueue(() =>
    {
        // Pending is read when the main thread runs this, not when the event was raised.
        foreach (var purchase in GameApp.Services.Store.Pending)
            Claim(purchase);
    });
}
