using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>Today's advert views; an advert without an entry has none.</summary>
public sealed class AdsSerializable : KeyedPart<AdSerializable, Ad>
{
    public IReadOnlyDictionary<int, AdSerializable> IdToAdDict => GetAll();

    /// <summary>Stores the entry in place of any with its id.</summary>
    public void OnAdReceived(AdSerializable entry) => Put(entry);

    public void IncreaseView(int id)
    {
        if (Get(id) is { } entry)
            entry.OnView();
        else
            Put(new AdSerializable(id, 1));
    }

    public void Read(UserAd? table)
    {
        if (table is { } read)
            ReadVector(read.AdsLength, read.Ads);
    }

    public Offset<UserAd> Write(FlatBufferBuilder builder) =>
        UserAd.CreateUserAd(builder, WriteVector(builder, UserAd.CreateAdsVector));

    /// <summary>Each row is one view.</summary>
    public void OnAdsReceived(IEnumerable<UserAdModel>? rows) =>
        Replace(rows?.GroupBy(row => row.AdId, (id, views) => new AdSerializable(id, views.Count())));
}
