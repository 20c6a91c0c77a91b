namespace Morrowkettle.Shared.Rows;

/// <summary>An account's balances, as a row of the account store.</summary>
public sealed class UserWalletModel(int userId = 0, int gem = 0, int gold = 0, int energy = 0, int protein = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int Gem { get; set; } = gem;

    public int Gold { get; set; } = gold;

    public int Energy { get; set; } = energy;

    public int Protein { get; set; } = protein;
}
