namespace Morrowkettle.Game.Core;

/// <summary>The root of characters.json; its four arrays share one id space.</summary>
public sealed class Characters : IDataContainer
{
    public PlayerData[] Players { get; init; } = [];
    public CellData[] Cells { get; init; } = [];
    public AntibodyCellData[] AntibodyCells { get; init; } = [];
    public VirusData[] Viruses { get; init; } = [];

    public IData[] GetDataArray() => Helper.ConcatArrays<IData>(Players, Cells, AntibodyCells, Viruses);
}
