/*
 * Reads the "diseases" array into typed records and copies them into an IData array on request.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of diseases.json.</summary>
public sealed class Diseases : IDataContainer
{
    [JsonPropertyName("diseases")]
    public DiseaseData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
