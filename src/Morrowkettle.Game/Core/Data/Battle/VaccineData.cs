namespace Morrowkettle.Game.Core;

/// <summary>The record of a vaccine and the prices of its levels.</summary>
public sealed class VaccineData : DataRecord
{
    public override TypeId TypeId => TypeId.Vaccine;
    public string Description { get; init; } = "";
    public string DescriptionKr { get; init; } = "";
    public int[] VitaminCost { get; init; } = [];
    public int[] AntigenCost { get; init; } = [];
    public int MaxLevel { get; init; }

    /// <summary>The vitamins it takes to leave <paramref name="level"/>, counted from 0.</summary>
    public int GetVitaminCost(int level) => VitaminCost[level];

    /// <summary>The antigens it takes to leave <paramref name="level"/>, counted from 0.</summary>
    public int GetAntigenCost(int level) => AntigenCost[level];
}
