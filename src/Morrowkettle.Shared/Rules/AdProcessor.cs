/*
 * Compares an account's view count with the limit of an advert from the loaded table.
 */
using System.Diagnostics.CodeAnalysis;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The advert placements and their viewing limits.</summary>
public class AdProcessor : TableProcessor<AdData>
{
    /// <summary>
    /// An advert without an entry counts as 0 views; with a ViewMax of 3, 2 views pass and 3 do
    /// not.
    /// </summary>
    public bool IsAdViewAvailable(UserSerializable? user, [NotNullWhen(true)] AdData? data) =>
        user is not null && data is not null
        && (data.ViewMax == AdData.Unlimited || (user.Ads.Get(data.Id)?.View ?? 0) < data.ViewMax);
}
