using Google.FlatBuffers;

namespace Morrowkettle.Shared.Account;

/// <summary>An entry of a <see cref="KeyedPart{TEntry, TTable}"/> and its message table.</summary>
public interface IAccountEntry<TTable> where TTable : struct
{
    int Id { get; }

    Offset<TTable> Write(FlatBufferBuilder builder);

    /// <summary>Copies every field; an absent table changes nothing.</summary>
    void Read(TTable? table);
}
