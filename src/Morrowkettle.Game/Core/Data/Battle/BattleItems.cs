/*
 * Binds the "items" array of the JSON and hands its records on as a new IData array.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of battle_items.json.</summary>
public sealed class BattleItems : IDataContainer
{
    [JsonPropertyName("items")]
    public BattleItemData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
