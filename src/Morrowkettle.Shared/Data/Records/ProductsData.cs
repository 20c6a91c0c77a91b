/*
 * Joins five product arrays, two of them of derived types, into one.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of shop.json.</summary>
public sealed class ProductsData : IDataContainer
{
    public ProductData[] Energy { get; init; } = [];

    public DailyProduct[] Daily { get; init; } = [];

    public ChestProduct[] Chest { get; init; } = [];

    public ProductData[] Gem { get; init; } = [];

    public ProductData[] Gold { get; init; } = [];

    /// <summary>
    /// This order, not the file's, decides which product comes first; a null array throws.
    /// </summary>
    public IData[] GetDataArray() => Helper.ConcatArrays<IData>(Energy, Daily, Chest, Gem, Gold);
}
