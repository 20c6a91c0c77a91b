/*
 * Fills Records from the "uis" key and copies them into a general IData array.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of uis.json.</summary>
public sealed class UIs : IDataContainer
{
    [JsonPropertyName("uis")]
    public UIData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
