using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The rules of a feature that has a data table. Client and server each load their own.</summary>
public abstract class TableProcessor<T> where T : class, IData
{
    private readonly OrderedDictionary<int, T> records = [];

    /// <summary>Forgets what was loaded and takes the records of <paramref name="tables"/>.</summary>
    public virtual void Load(DataManager tables)
    {
        records.Clear();
        foreach (var record in tables.GetAll<T>())
            Add(record);
    }

    /// <summary>The first record with an id wins.</summary>
    public void Add(T? record)
    {
        if (record is not null && records.TryAdd(record.Id, record))
            OnAdded(record);
    }

    public T? Get(int id) => records.TryGetValue(id, out var record) ? record : null;

    /// <summary>Every record by id, in table order.</summary>
    public IReadOnlyDictionary<int, T> GetAll() => records;

    protected virtual void OnAdded(T record)
    {
    }
}
