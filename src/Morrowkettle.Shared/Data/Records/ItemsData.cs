/*
 * Copies the items in file order; a missing key gives none.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of items.json.</summary>
public sealed class ItemsData : IDataContainer
{
    public ItemData[] Items { get; init; } = [];

    public IData[] GetDataArray() => [.. Items];
}
