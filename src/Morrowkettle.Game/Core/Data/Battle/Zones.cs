/*
 * Loads the records under the "zones" key and copies them to an IData array when asked.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of zones.json.</summary>
public sealed class Zones : IDataContainer
{
    [JsonPropertyName("zones")]
    public ZoneData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
