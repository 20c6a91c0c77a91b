/*
 * Collects the grants of one answer, hands them to an account and converts them to and from the
 * message. Each reward decides in its own Give what it changes. The message has one vector per
 * table type, so writing splits the list by GetReward, and reading joins the two parts again.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The grants of one answer, in order. Read from a message, general rewards come before items.</summary>
public sealed class RewardsSerializable(List<RewardSerializable>? rewards = null)
{
    public List<RewardSerializable> Rewards { get; private set; } = rewards ?? [];

    public void Add(RewardSerializable reward) => Rewards.Add(reward);

    /// <summary>
    /// Keeps the given list itself, so a later Add also changes the caller's list.
    /// </summary>
    public void SetRewards(List<RewardSerializable> rewards) => Rewards = rewards;

    /// <summary>The first reward of that type.</summary>
    public RewardSerializable? GetReward(RewardType type) => Rewards.Find(reward => reward.Type == type);

    public void Give(UserSerializable user)
    {
        foreach (var reward in Rewards)
            reward.Give(user);
    }

    public void Read(Rewards? table)
    {
        if (table is not { } read)
            return;
        var all = new List<RewardSerializable>();
        for (var i = 0; i < read.GeneralsLength; i++)
        {
            if (read.Generals(i) is { } general)
                all.Add(new GeneralRewardSerializable(general.Type, general.Amount));
        }

        for (var i = 0; i < read.ItemsLength; i++)
        {
            if (read.Items(i) is { } item)
                all.Add(new ItemRewardSerializable(item.Type, item.Amount, item.ItemId));
        }

        // Assigned only after both loops, so a failure while reading leaves the previous rewards
        // in place.
        Rewards = all;
    }

    public Offset<Rewards> Write(FlatBufferBuilder builder)
    {
        // The tables have to be finished before their vectors, and the vectors before the outer
        // table, since FlatBuffers cannot nest objects under construction. A list of card, gold is
        // written as gold in one vector and card in the other, and comes back as gold, card.
        var generals = WriteAll<GeneralReward>(builder, Reward.GeneralReward);
        var items = WriteAll<ItemReward>(builder, Reward.ItemReward);
        return Serializable.Rewards.CreateRewards(
            builder,
            generals.Length == 0 ? default : Serializable.Rewards.CreateGeneralsVector(builder, generals),
            items.Length == 0 ? default : Serializable.Rewards.CreateItemsVector(builder, items));
    }

    /// <summary>
    /// T must be the table that belongs to the kind, because the raw offset is wrapped without a
    /// check.
    /// </summary>
    private Offset<T>[] WriteAll<T>(FlatBufferBuilder builder, Reward kind) where T : struct =>
    [
        .. Rewards.Where(reward => reward.GetReward() == kind)
            .Select(reward => new Offset<T>(reward.WriteOffset(builder))),
    ];
}
