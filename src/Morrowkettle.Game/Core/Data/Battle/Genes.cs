/*
 * Binds the "genes" array to typed records, which GetDataArray copies out as plain IData.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of genes.json.</summary>
public sealed class Genes : IDataContainer
{
    [JsonPropertyName("genes")]
    public GeneData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
