using System.Collections;

namespace Morrowkettle.Shared.Data;

/// <summary>A named table of any values by id.</summary>
public sealed class DataTable<T>(string? name = null) : IEnumerable<T>
{
    private readonly Dictionary<int, T> entries = [];

    public string? Name { get; } = name;

    /// <summary>Does nothing when the id is present.</summary>
    public void Add(int id, T data) => entries.TryAdd(id, data);

    /// <summary>Does nothing when the id is absent.</summary>
    public void Update(int id, T data)
    {
        if (entries.ContainsKey(id))
            entries[id] = data;
    }

    public void Remove(int id) => entries.Remove(id);

    public T? Get(int id) => entries.GetValueOrDefault(id);

    public IReadOnlyDictionary<int, T> GetAllData() => entries;

    public IEnumerator<T> GetEnumerator() => entries.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
