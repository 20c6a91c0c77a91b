/*
 * Pairs an advert's id with its view count and copies both to and from the wire table.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>How often one advert has been watched today.</summary>
public sealed class AdSerializable() : IAccountEntry<Ad>
{
    public AdSerializable(int id, int view = 0) : this() => (Id, View) = (id, view);

    public int Id { get; set; }

    public int View { get; set; }

    public void OnView() => View++;

    public void Read(Ad? table)
    {
        // An absent table leaves the entry unchanged.
        if (table is { } read)
            (Id, View) = (read.Id, read.View);
    }

    /// <summary>
    /// Both values are cut to 16 bits, so keep them within 32767.
    /// </summary>
    public Offset<Ad> Write(FlatBufferBuilder builder) => Ad.CreateAd(builder, (short)Id, (short)View);
}
