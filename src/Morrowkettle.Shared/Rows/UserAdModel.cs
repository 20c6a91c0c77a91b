namespace Morrowkettle.Shared.Rows;

/// <summary>One view of an advert, as a row of the account store.</summary>
public sealed class UserAdModel(int userId = 0, int adId = 0, DateTime timestamp = default)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int AdId { get; set; } = adId;

    public DateTime Timestamp { get; set; } = timestamp;
}
