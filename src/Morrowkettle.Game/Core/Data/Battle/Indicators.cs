/*
 * Holds what the "indicators" array contains, empty if the key is absent, and copies it out as
 * IData.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of indicators.json.</summary>
public sealed class Indicators : IDataContainer
{
    [JsonPropertyName("indicators")]
    public IndicatorData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
