/*
 * Applies a grant to one of the wallet's balances or to the account level, chosen by the reward
 * type. RewardsSerializable calls Give for each grant, and uses GetReward and WriteOffset to sort
 * and write them into the message.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>A grant of a currency or of account experience; any other type gives nothing.</summary>
public sealed class GeneralRewardSerializable(RewardType type = RewardType.NoSet, int amount = 0)
    : RewardSerializable(type, amount)
{
    public override Reward GetReward() => Reward.GeneralReward;

    /// <summary>
    /// Returned as a plain number because the base class cannot name the table type; WriteAll wraps
    /// it in a typed offset again.
    /// </summary>
    public override int WriteOffset(FlatBufferBuilder builder) =>
        GeneralReward.CreateGeneralReward(builder, Type, Amount).Value;

    public override void Give(UserSerializable user)
    {
        switch (Type)
        {
            case RewardType.Gem:
                user.Wallet.AddGem(Amount);
                break;
            case RewardType.Gold:
                user.Wallet.AddGold(Amount);
                break;
            case RewardType.Energy:
                user.Wallet.AddEnergy(Amount);
                break;
            case RewardType.Protein:
                user.Wallet.AddProtein(Amount);
                break;
            // One such grant raises the level by one at most, and does nothing at the maximum
            // level.
            case RewardType.UserExp:
                user.Level.AddExp(Amount);
                break;
        }
    }
}
