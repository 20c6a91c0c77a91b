/*
 * Keeps the account's shop slots by product id, together with a count of daily refreshes. Messages
 * replace both, while product rows replace the slots alone and the count has its own handler. A
 * purchase changes the stored slot in place, so the map is not swapped for it.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Data;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The account's slots for the consumable shop products.</summary>
public sealed class ProductsSerializable : KeyedPart<ProductSerializable, Product>
{
    public IReadOnlyDictionary<int, ProductSerializable> IdToConsumableProductDict => GetAll();

    public int DailyRefreshNumber { get; private set; }

    /// <summary>The row with the latest time; of equal times the earlier row.</summary>
    public static UserShopRefreshModel? FindLatest(IEnumerable<UserShopRefreshModel> rows) =>
        rows.MaxBy(row => row.RefreshTimestamp);

    public ProductSerializable? GetProduct(int id) => Get(id);

    /// <summary>Marks the slot of a consumable product; other products have none.</summary>
    public void OnPurchased(ProductData product)
    {
        // A consumable product without a slot is passed over silently; no slot is created for it.
        if (product.IsConsumable && Get(product.Id) is { } slot)
            slot.IsPurchased = true;
    }

    public void AddDailyRefreshNumber() => DailyRefreshNumber++;

    public void OnDailyRefreshNumberReceived(int number) => DailyRefreshNumber = number;

    public void Read(UserProduct? table)
    {
        if (table is not { } read)
            return;
        DailyRefreshNumber = read.DailyRefreshNumber;
        // Replaces the whole set, so a message without products leaves no slots. Of two products
        // with the same id the first stays, because Merge is not overridden here.
        ReadVector(read.ProductsLength, read.Products);
    }

    /// <summary>
    /// The count is narrowed to a short, so it arrives unchanged only up to 32767.
    /// </summary>
    public Offset<UserProduct> Write(FlatBufferBuilder builder) => UserProduct.CreateUserProduct(
        builder, (short)DailyRefreshNumber, WriteVector(builder, UserProduct.CreateProductsVector));

    public void OnProductsReceived(IEnumerable<UserProductModel>? rows) => Replace(rows?.Select(row =>
        new ProductSerializable(row.ProductId, row.RewardItemId, row.RewardAmount, row.IsPurchased)));
}
