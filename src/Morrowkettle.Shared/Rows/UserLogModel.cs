namespace Morrowkettle.Shared.Rows;

/// <summary>One sign-in or sign-out, as a row of the account store.</summary>
public sealed class UserLogModel
{
    public int Id { get; set; }

    public int UserId { get; set; }

    public DateTime Timestamp { get; set; }

    public bool LogOn { get; set; }
}
