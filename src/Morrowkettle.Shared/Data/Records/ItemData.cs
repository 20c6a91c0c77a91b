using System.Text.Json.Serialization;
using Serializable;

namespace Morrowkettle.Shared.Data;

/// <summary>A kind of card and the prices of its levels.</summary>
public sealed class ItemData : DataRecord
{
    public const int MaxLevel = 10;

    /// <summary>A reference curve for designers; the rules read each record's own costs.</summary>
    public static readonly IReadOnlyList<int> LevelUpAmountCost = [10, 20, 40, 80, 160, 240, 320, 400, 500, 99999999];

    [JsonIgnore]
    public override TypeId TypeId => (TypeId)Type;

    [JsonPropertyName("typeId")]
    public ItemType Type { get; init; }

    public int SubTypeId { get; init; }

    [JsonPropertyName("levelUpAmountCost")]
    public int[] AmountCosts { get; init; } = [];

    [JsonPropertyName("levelUpGoldCost")]
    public int[] GoldCosts { get; init; } = [];

    public static bool IsLevelMax(int level) => level >= MaxLevel;

    /// <summary>Copies needed to leave <paramref name="level"/>, which must be below the maximum.</summary>
    public int GetLevelUpAmountCost(int level) => AmountCosts[level - 1];

    /// <summary>Gold needed to leave <paramref name="level"/>, which must be below the maximum.</summary>
    public int GetLevelUpGoldCost(int level) => GoldCosts[level - 1];
}
