/*
 * Answers which products an account may buy, either from its wallet, by advert or through the
 * store. Loading goes through the base class, which calls OnAdded for each accepted record and so
 * fills a second index by store id. Both purchase checks share the stock rule and differ in the
 * kind of product they accept.
 */
using System.Diagnostics.CodeAnalysis;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The products, and who may buy them.</summary>
public class Shop(TimeProvider time) : TableProcessor<ProductData>
{
    public const int MAX_REWARD_AD = 3;
    public const int MAX_DAILY_REFRESH = 3;

    private readonly Dictionary<string, ProductData> iapIdToProductDict = [];

    /// <summary>The next local midnight, when the daily offers change.</summary>
    public virtual DateTime RefreshTime => time.GetLocalNow().Date.AddDays(1);

    /// <summary>
    /// Fractions are cut off: 29.5 seconds before midnight gives 29.
    /// </summary>
    public int GetRefreshTimeLeftTotalSec() => (int)(RefreshTime - time.GetLocalNow().DateTime).TotalSeconds;

    public override void Load(DataManager tables)
    {
        // Must come before base.Load, which refills this index through OnAdded; cleared
        // afterwards, it would stay empty.
        iapIdToProductDict.Clear();
        base.Load(tables);
    }

    public ProductData? GetIAPProduct(string storeId) => iapIdToProductDict.GetValueOrDefault(storeId);

    /// <summary>With <paramref name="rewardedAd"/> an advert pays, so the price is not looked at.</summary>
    public bool CanBuy(UserSerializable? user, [NotNullWhen(true)] ProductData? product, bool rewardedAd = false) =>
        user is not null && product is { IsIAP: false } && IsInStock(user, product)
        && (rewardedAd || user.Wallet.CanPurchase(product));

    public bool CanInAppPurchase(UserSerializable? user, [NotNullWhen(true)] ProductData? product) =>
        user is not null && product is { IsIAP: true } && IsInStock(user, product);

    protected override void OnAdded(ProductData record)
    {
        // When two products share a store id, the first one loaded keeps it.
        if (record.IsIAP)
            iapIdToProductDict.TryAdd(record.IapId, record);
    }

    /// <summary>
    /// A product not marked consumable is always in stock. A consumable one needs an entry in the
    /// account that is not yet purchased, so a missing entry means no.
    /// </summary>
    private static bool IsInStock(UserSerializable user, ProductData product) =>
        !product.IsConsumable || user.Products.GetProduct(product.Id) is { IsPurchased: false };
}
