/*
 * Flattens the seven organ tables into one array of records through GetDataArray.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The root of organs.json; its arrays share one id space.</summary>
public sealed class Organs : IDataContainer
{
    public HeartData[] Hearts { get; init; } = [];
    public LaboratoryData[] Labs { get; init; } = [];
    public GeneratorData[] Generators { get; init; } = [];
    public DividerData[] Divisions { get; init; } = [];
    public VitaminSynthesizerData[] Synthesizers { get; init; } = [];
    public CellWallData[] CellWalls { get; init; } = [];
    public BossTumorData[] Tumors { get; init; } = [];

    /// <summary>
    /// Joins the tables in the order written here; a table added above but not passed here would be
    /// missing from the result.
    /// </summary>
    public IData[] GetDataArray() =>
        Helper.ConcatArrays<IData>(Hearts, Labs, Generators, Divisions, Synthesizers, CellWalls, Tumors);
}
