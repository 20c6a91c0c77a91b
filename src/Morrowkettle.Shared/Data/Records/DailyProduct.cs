using Serializable;

namespace Morrowkettle.Shared.Data;

/// <summary>A daily offer: some copies of a card, both drawn by the server each day.</summary>
public sealed class DailyProduct : ProductData
{
    public DailyProduct()
    {
    }

    public DailyProduct(int id, float price, PriceType priceType, int amount) : base(id, price, priceType, amount)
    {
    }

    public RewardType RewardType { get; init; }

    public int MinAmount { get; init; }

    /// <summary>Included.</summary>
    public int MaxAmount { get; init; }

    public float[] Props { get; init; } = [];

    public ItemType[] TargetItemTypes { get; init; } = [];

    public override int GetAmount(Random random) => random.Next(MinAmount, MaxAmount + 1);

    public ItemType GetItemType(Random random) => TargetItemTypes[random.Next(TargetItemTypes.Length)];
}
