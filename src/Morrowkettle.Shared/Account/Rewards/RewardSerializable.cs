using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>Something the server grants.</summary>
public abstract class RewardSerializable(RewardType type, int amount)
{
    public RewardType Type { get; set; } = type;

    public int Amount { get; set; } = amount;

    /// <summary>Which of the two message tables carries this reward.</summary>
    public abstract Reward GetReward();

    /// <summary>Builds that table and returns its offset.</summary>
    public abstract int WriteOffset(FlatBufferBuilder builder);

    public virtual void Give(UserSerializable user)
    {
    }
}
