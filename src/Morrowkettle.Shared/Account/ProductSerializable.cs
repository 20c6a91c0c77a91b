/*
 * Describes one shop slot: the card and number of copies it yields, and whether it is used up.
 * ProductsSerializable keeps these entries by id and sets IsPurchased. GetRewards turns the slot
 * into a grant that adds the copies to the inventory when given.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>What a consumable shop product gives this account today, and whether it has been bought.</summary>
public sealed class ProductSerializable() : IAccountEntry<Product>
{
    public ProductSerializable(int id, int rewardItemId, int rewardAmount, bool isPurchased) : this() =>
        (Id, RewardItemId, RewardAmount, IsPurchased) = (id, rewardItemId, rewardAmount, isPurchased);

    public int Id { get; set; }

    public int RewardItemId { get; set; }

    public int RewardAmount { get; set; }

    public bool IsPurchased { get; set; }

    /// <summary>
    /// Builds a new list on each call and neither checks nor sets IsPurchased, so asking for the
    /// rewards does not use up the slot.
    /// </summary>
    public List<RewardSerializable> GetRewards() =>
        [new ItemRewardSerializable(RewardType.Item, RewardAmount, RewardItemId)];

    public Offset<Product> Write(FlatBufferBuilder builder) =>
        Product.CreateProduct(builder, (short)Id, (short)RewardItemId, RewardAmount, IsPurchased);

    public void Read(Product? table)
    {
        if (table is not { } read)
            return;
        (Id, RewardItemId, RewardAmount, IsPurchased) =
            (read.Id, read.RewardItemId, read.RewardAmount, read.IsPurchased);
    }
}
