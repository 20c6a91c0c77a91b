/*
 * Copies the researches, in file order, into an array of the shared interface.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of researches.json.</summary>
public sealed class ResearchesData : IDataContainer
{
    public ResearchData[] Researches { get; init; } = [];

    public IData[] GetDataArray() => [.. Researches];
}
