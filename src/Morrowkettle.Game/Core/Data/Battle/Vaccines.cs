/*
 * Turns the "vaccines" array into typed records and passes them on, order kept, as IData.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of vaccines.json.</summary>
public sealed class Vaccines : IDataContainer
{
    [JsonPropertyName("vaccines")]
    public VaccineData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
