/*
 * Holds the account's currencies and applies changes to them. The Add methods go through
 * Counter.Add, while Read and OnWalletReceived set the balances exactly as they arrive.
 * CanPurchase only compares a price with a balance and takes nothing. OnPurchased then changes the
 * balances, with negative numbers lowering them.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Data;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The four balances. Adding never takes one below 0 or makes it wrap.</summary>
public sealed class WalletSerializable(int gem = 0, int gold = 0, int energy = 0, int protein = 0)
{
    public int Gem { get; set; } = gem;

    public int Gold { get; set; } = gold;

    public int Energy { get; set; } = energy;

    public int Protein { get; set; } = protein;

    /// <summary>
    /// A total above int.MaxValue stays at int.MaxValue, because Counter adds as long before
    /// clamping.
    /// </summary>
    public void AddGem(int amount) => Gem = Counter.Add(Gem, amount);

    public void AddGold(int amount) => Gold = Counter.Add(Gold, amount);

    public void AddEnergy(int amount) => Energy = Counter.Add(Energy, amount);

    public void AddProtein(int amount) => Protein = Counter.Add(Protein, amount);

    /// <summary>False for whatever is paid through the store or with an advert.</summary>
    public bool CanPurchase(ProductData product) => product.PriceTp switch
    {
        ProductData.PriceType.Free => true,
        ProductData.PriceType.Gold => (double)product.Price <= Gold,
        ProductData.PriceType.Gem => (double)product.Price <= Gem,
        _ => false,
    };

    /// <summary>
    /// An absent table keeps the balances; a present one replaces all four.
    /// </summary>
    public void Read(UserWallet? table)
    {
        if (table is { } read)
            (Gem, Gold, Energy, Protein) = (read.Gem, read.Gold, read.Energy, read.Protein);
    }

    public Offset<UserWallet> Write(FlatBufferBuilder builder) =>
        UserWallet.CreateUserWallet(builder, Gem, Gold, Energy, Protein);

    public void OnWalletReceived(IReadOnlyList<UserWalletModel>? rows)
    {
        // Only the first row counts. Null or an empty list does not match the pattern and keeps
        // the balances.
        if (rows is [var row, ..])
            (Gem, Gold, Energy, Protein) = (row.Gem, row.Gold, row.Energy, row.Protein);
    }

    /// <summary>Adds the row's four numbers, which are changes and not balances.</summary>
    public void OnPurchased(UserWalletModel? change)
    {
        if (change is null)
            return;
        // With 500 gold, a change of -200 leaves 300 and one of -700 leaves 0. A balance that is
        // too small does not stop the other three changes, so affordability has to be checked
        // beforehand.
        AddGem(change.Gem);
        AddGold(change.Gold);
        AddEnergy(change.Energy);
        AddProtein(change.Protein);
    }

    public override string ToString() => $"Gem: {Gem}, Gold: {Gold}, Energy: {Energy}, Protein: {Protein}";
}
