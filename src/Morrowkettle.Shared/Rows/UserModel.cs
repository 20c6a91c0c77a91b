namespace Morrowkettle.Shared.Rows;

/// <summary>An account's identity, as a row of the account store.</summary>
public sealed class UserModel
{
    public int Id { get; set; }

    public string Uid { get; set; } = "";

    public string Nickname { get; set; } = "";

    public string Email { get; set; } = "";

    public DateTime CreationDate { get; set; }
}
