using System.Text.Json.Serialization;

namespace Morrowkettle.Shared.Data;

/// <summary>A rewarded-advert placement.</summary>
public sealed class AdData : DataRecord
{
    public const int Unlimited = -1;

    public enum RewardedAdTarget { NoSet, Shop, BattleReward }

    public enum RewardType
    {
        NoSet = 0,
        Gold = 2,
        Energy = 3,
        Chest = 4,
        BattleStageVitamin = 101,
        BattleStageRefresh = 102,
        BattleGeneRefresh = 103,
        BattleRespawn = 104,
        ShopRefresh = 300,
    }

    public override TypeId TypeId => TypeId.NoSet;

    [JsonPropertyName("rewardedAdTarget")]
    public RewardedAdTarget Target { get; init; }

    [JsonPropertyName("rewardType")]
    public RewardType Reward { get; init; }

    /// <summary>The shop product that a shop advert pays for.</summary>
    public int TargetProductId { get; init; }

    public int RewardAmount { get; init; }

    /// <summary>Views allowed in a day, or <see cref="Unlimited"/>.</summary>
    public int ViewMax { get; init; }

    /// <summary>The advert network's id of the placement.</summary>
    public string UnitId { get; init; } = "";
}
