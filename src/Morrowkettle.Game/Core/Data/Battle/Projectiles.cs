/*
 * Exposes the records under the "projectiles" key as IData, in the order the JSON lists them.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of projectiles.json.</summary>
public sealed class Projectiles : IDataContainer
{
    [JsonPropertyName("projectiles")]
    public ProjectileData[] Records { get; init; } = [];

    public IData[] GetDataArray() => [.. Records];
}
