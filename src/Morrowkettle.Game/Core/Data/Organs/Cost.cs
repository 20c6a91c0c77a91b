using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The vitamin price of bringing a generator's cell to one level.</summary>
public sealed class Cost
{
    public int Level { get; init; }

    [JsonPropertyName("cost")]
    public int Value { get; init; }
}
