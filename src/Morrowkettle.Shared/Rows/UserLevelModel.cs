namespace Morrowkettle.Shared.Rows;

/// <summary>An account's level and experience, as a row of the account store.</summary>
public sealed class UserLevelModel(int userId = 0, int level = 0, int exp = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int Level { get; set; } = level;

    public int Exp { get; set; } = exp;
}
