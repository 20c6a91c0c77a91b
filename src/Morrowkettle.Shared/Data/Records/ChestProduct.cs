using System.Text.Json.Serialization;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Rules;
using Serializable;

namespace Morrowkettle.Shared.Data;

/// <summary>A chest: some currency for certain, and a few draws of cards. All bounds are included.</summary>
public sealed class ChestProduct : ProductData
{
    public ChestProduct()
    {
    }

    public ChestProduct(int id, float price, PriceType priceType, int amount) : base(id, price, priceType, amount)
    {
    }

    public enum ChestType { NoSet, ChestLv1, ChestLv2 }

    [JsonPropertyName("chestType")]
    public ChestType Chest { get; init; }

    public ChestReward[] RewardsFixed { get; init; } = [];

    public int MinUnfixedReward { get; init; }

    public int MaxUnfixedReward { get; init; }

    public ChestReward[] RewardsUnfixed { get; init; } = [];

    /// <summary>How many cards one entry of <see cref="RewardsUnfixed"/> draws.</summary>
    public int GetUnfixedRewardCount(Random random) => random.Next(MinUnfixedReward, MaxUnfixedReward + 1);

    /// <summary>The fixed rewards, then the cards; a card that one entry draws again adds to its reward.</summary>
    public override List<RewardSerializable> GetRewards(ItemProcessor items, Random random)
    {
        var rewards = new List<RewardSerializable>();
        foreach (var entry in RewardsFixed)
            rewards.Add(new GeneralRewardSerializable(entry.RewardType, entry.GetAmount(random)));

        foreach (var entry in RewardsUnfixed)
        {
            var drawn = new Dictionary<int, ItemRewardSerializable>();
            for (var left = GetUnfixedRewardCount(random); left > 0; left--)
            {
                var itemId = items.Pick(entry.PickItemType(random), random).Id;
                if (!drawn.TryGetValue(itemId, out var card))
                    rewards.Add(drawn[itemId] = card = new ItemRewardSerializable(entry.RewardType, 0, itemId));
                card.Amount = Counter.Add(card.Amount, entry.GetAmount(random));
            }
        }

        return rewards;
    }

    /// <summary>The rule for one of a chest's rewards.</summary>
    public sealed class ChestReward
    {
        public RewardType RewardType { get; init; }

        public int MinAmount { get; init; }

        public int MaxAmount { get; init; }

        public ItemType[] TargetItemTypes { get; init; } = [];

        public float[] Props { get; init; } = [];

        public int GetAmount(Random random) => random.Next(MinAmount, MaxAmount + 1);

        public ItemType PickItemType(Random random) => TargetItemTypes[random.Next(TargetItemTypes.Length)];
    }
}
