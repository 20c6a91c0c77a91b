using Google.FlatBuffers;

namespace Morrowkettle.Shared.Account;

/// <summary>
/// A part of the account that keeps entries by id, in the order they came. Adding or removing swaps in a new map, so
/// whoever is walking the old one is not disturbed.
/// </summary>
public abstract class KeyedPart<TEntry, TTable>
    where TEntry : class, IAccountEntry<TTable>, new()
    where TTable : struct
{
    private volatile OrderedDictionary<int, TEntry> entries = [];

    public TEntry? Get(int id) => entries.TryGetValue(id, out var entry) ? entry : null;

    public IReadOnlyDictionary<int, TEntry> GetAll() => entries;

    /// <summary>Stores the entry, or merges it into the one that has its id (by default the first stays).</summary>
    public void Add(TEntry? entry)
    {
        if (entry is null)
            return;
        if (Get(entry.Id) is { } stored)
            Merge(stored, entry);
        else
            Put(entry);
    }

    public void Remove(int id)
    {
        var next = new OrderedDictionary<int, TEntry>(entries);
        next.Remove(id);
        entries = next;
    }

    /// <summary>Replaces every entry; repeated ids merge as in <see cref="Add"/>. Null changes nothing.</summary>
    public void Replace(IEnumerable<TEntry>? source)
    {
        if (source is null)
            return;
        var next = new OrderedDictionary<int, TEntry>();
        foreach (var entry in source)
        {
            if (!next.TryAdd(entry.Id, entry))
                Merge(next[entry.Id], entry);
        }

        entries = next;
    }

    protected virtual void Merge(TEntry stored, TEntry repeated)
    {
    }

    protected void Put(TEntry entry) => entries = new OrderedDictionary<int, TEntry>(entries) { [entry.Id] = entry };

    protected void ReadVector(int length, Func<int, TTable?> element) =>
        Replace(Enumerable.Range(0, length).Select(index =>
        {
            var entry = new TEntry();
            entry.Read(element(index));
            return entry;
        }));

    /// <summary>The entries as a vector, which is left out when there are none.</summary>
    protected VectorOffset WriteVector(
        FlatBufferBuilder builder, Func<FlatBufferBuilder, Offset<TTable>[], VectorOffset> createVector)
    {
        var tables = entries.Values.Select(entry => entry.Write(builder)).ToArray();
        return tables.Length == 0 ? default : createVector(builder, tables);
    }

    protected string Describe(Func<TEntry, string> format) => string.Join(", ", entries.Values.Select(format));
}
