/*
 * Gathers five differently typed obstacle arrays into a single IData array, plain ones first.
 */
using System.Text.Json.Serialization;

namespace Morrowkettle.Game.Core;

/// <summary>The root of obstacles.json; its arrays share one id space.</summary>
public sealed class Obstacles : IDataContainer
{
    [JsonPropertyName("obstacles")]
    public ObstacleDataBase<ObstacleStats>[] Plain { get; init; } = [];

    public StickyData[] Stickies { get; init; } = [];
    public ThornData[] Thorns { get; init; } = [];
    public TumorData[] Tumors { get; init; } = [];
    public FireData[] Fires { get; init; } = [];

    /// <summary>
    /// An array left out of this call would be deserialised, but its records would never reach the
    /// obstacle table.
    /// </summary>
    public IData[] GetDataArray() => Helper.ConcatArrays<IData>(Plain, Stickies, Thorns, Tumors, Fires);
}
