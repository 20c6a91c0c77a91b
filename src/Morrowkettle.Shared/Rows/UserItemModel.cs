namespace Morrowkettle.Shared.Rows;

/// <summary>An owned card, as a row of the account store.</summary>
public sealed class UserItemModel(int userId = 0, int itemId = 0, int amount = 0, int level = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ItemId { get; set; } = itemId;

    public int Amount { get; set; } = amount;

    public int Level { get; set; } = level;
}
