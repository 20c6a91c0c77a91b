using System.Text.Json.Serialization;

namespace Morrowkettle.Shared.Data;

/// <summary>A lobby research and the prices of its levels. Its name is also that of its designer asset.</summary>
public sealed class ResearchData : DataRecord
{
    public const int MaxLevel = 5;

    public override TypeId TypeId => TypeId.Research;

    public string Des { get; init; } = "";

    public string DesKr { get; init; } = "";

    /// <summary>How many levels of this research can be bought.</summary>
    [JsonPropertyName("maxLevel")]
    public int LevelCount { get; init; }

    public int[] GoldCost { get; init; } = [];

    public int[] ProteinCost { get; init; } = [];

    public static bool IsLevelMax(int level) => level >= MaxLevel;

    /// <summary>The price of the level after <paramref name="level"/>; int.MaxValue when there is none.</summary>
    public int GetGoldCost(int level) => HasNextLevel(level) ? GoldCost[level] : int.MaxValue;

    /// <inheritdoc cref="GetGoldCost"/>
    public int GetProteinCost(int level) => HasNextLevel(level) ? ProteinCost[level] : int.MaxValue;

    public bool HasNextLevel(int level) => level >= 0 && level < LevelCount;
}
