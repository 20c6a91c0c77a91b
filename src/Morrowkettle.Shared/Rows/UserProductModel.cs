/*
 * Holds one account's offer with its reward and purchase flag; the optional constructor arguments
 * only seed settable properties, and Id starts at 0 until it is assigned.
 */
namespace Morrowkettle.Shared.Rows;

/// <summary>One daily offer, as a row of the account store.</summary>
public sealed class UserProductModel(
    int userId = 0, int productId = 0, int rewardItemId = 0, int rewardAmount = 0, bool isPurchased = false)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ProductId { get; set; } = productId;

    public int RewardItemId { get; set; } = rewardItemId;

    public int RewardAmount { get; set; } = rewardAmount;

    public bool IsPurchased { get; set; } = isPurchased;
}
