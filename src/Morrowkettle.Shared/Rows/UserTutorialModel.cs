namespace Morrowkettle.Shared.Rows;

/// <summary>When the tutorial was finished, as a row of the account store.</summary>
public sealed class UserTutorialModel(int userId = 0, DateTime timestamp = default)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public DateTime Timestamp { get; set; } = timestamp;
}
