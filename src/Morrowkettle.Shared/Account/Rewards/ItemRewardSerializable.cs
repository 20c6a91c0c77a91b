using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>A grant of copies of a card; a card new to the account starts at level 1.</summary>
public sealed class ItemRewardSerializable(RewardType type = RewardType.NoSet, int amount = 0, int itemId = 0)
    : RewardSerializable(type, amount)
{
    public int ItemId { get; set; } = itemId;

    public override Reward GetReward() => Reward.ItemReward;

    public override int WriteOffset(FlatBufferBuilder builder) =>
        ItemReward.CreateItemReward(builder, Type, Amount, (short)ItemId).Value;

    public override void Give(UserSerializable user) => user.Inventory.Add(new ItemSerializable(ItemId, Amount, 1));
}
