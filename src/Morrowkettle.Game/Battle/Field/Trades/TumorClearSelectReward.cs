namespace Morrowkettle.Game.Battle;

/// <summary>One trade: what it gives, how much, and its price by level.</summary>
public sealed class TumorClearSelectReward
{
    [Authored] public StageRewardType Type { get; init; }

    [Authored] public float Prop { get; init; }

    [Authored] public int MinAmount { get; init; }

    /// <summary>Excluded from the range.</summary>
    [Authored] public int MaxAmount { get; init; }

    [Authored] public Cost[] CostPerLevel { get; init; } = [];

    public int GetAmount() => Chance.Game.Range(MinAmount, MaxAmount);

    public Cost GetCost(int level) => CostPerLevel[level - 1];

    public int GetPrice(int level) => GetCost(level).Price;

    /// <summary>A price in vitamins.</summary>
    public sealed class Cost
    {
        public enum Type
        {
            Normal = 0,
            Discount = 1,
        }

        [Authored] public int Level { get; init; }

        [Authored] public Type CostType { get; init; }

        [Authored] public int Price { get; init; }

        /// <summary>A fraction of the price.</summary>
        [Authored] public float Discount { get; init; }
    }
}
