/*
 * Keeps the bought researches by id and converts them to and from messages and rows. Both ways in
 * end in Replace, which fills a new map before swapping it in, so readers see the old set or the
 * new one.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The researches bought; one without an entry is at level 0.</summary>
public sealed class ResearchesSerializable : KeyedPart<ResearchSerializable, Research>
{
    public IReadOnlyDictionary<int, ResearchSerializable> IdToResearchDict => GetAll();

    public ResearchSerializable? GetResearch(int id) => Get(id);

    public void Read(UserResearch? table)
    {
        // An absent table keeps the set, but a table without entries empties it.
        if (table is { } read)
            ReadVector(read.ResearchesLength, read.Researches);
    }

    public Offset<UserResearch> Write(FlatBufferBuilder builder) =>
        UserResearch.CreateUserResearch(builder, WriteVector(builder, UserResearch.CreateResearchesVector));

    public void OnResearchesReceived(IEnumerable<UserResearchModel>? rows) =>
        Replace(rows?.Select(row => new ResearchSerializable(row.ResearchId, row.Level)));

    public override string ToString() => Describe(research => $"({research})");
}
