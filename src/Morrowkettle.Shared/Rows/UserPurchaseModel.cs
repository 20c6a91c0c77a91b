namespace Morrowkettle.Shared.Rows;

/// <summary>One store purchase, as a row of the account store.</summary>
public sealed class UserPurchaseModel(
    int userId = 0, int productId = 0, DateTime timestamp = default, int quantity = 0, bool success = false)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ProductId { get; set; } = productId;

    public DateTime Timestamp { get; set; } = timestamp;

    public int Quantity { get; set; } = quantity;

    public bool Success { get; set; } = success;
}
