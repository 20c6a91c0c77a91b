namespace Morrowkettle.Shared.Rows;

/// <summary>One slot of the deck, as a row of the account store.</summary>
public sealed class UserDeckModel(int userId = 0, int itemId = 0, int slot = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ItemId { get; set; } = itemId;

    public int Slot { get; set; } = slot;
}
