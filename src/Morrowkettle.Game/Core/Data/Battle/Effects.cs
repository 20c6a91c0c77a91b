/*
 * Takes the "effects" array from the JSON and returns its records as a separate IData array.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of effects.json.</summary>
public sealed class Effects : IDataContainer
{
    [JsonPropertyName("effects")]
    public EffectData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
