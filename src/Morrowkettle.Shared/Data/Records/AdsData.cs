/*
 * Copies the adverts into an array of the shared record interface.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of ads.json.</summary>
public sealed class AdsData : IDataContainer
{
    public AdData[] Ads { get; init; } = [];

    public IData[] GetDataArray() => [.. Ads];
}
