using System.Text.Json;

namespace Morrowkettle.Shared.Data;

/// <summary>A table that keeps its records in the order they were added.</summary>
public sealed class DataReader : IDataReader
{
    private readonly OrderedDictionary<int, IData> idToDataDict = [];

    /// <summary>Builds a table from a file whose root is the given <see cref="IDataContainer"/> type.</summary>
    /// <exception cref="JsonException">The text is not such a container.</exception>
    /// <exception cref="ArgumentException">An id occurs twice.</exception>
    public static DataReader FromJson(string dataAsJson, Type containerType)
    {
        var reader = new DataReader();
        foreach (var record in TableJson.Parse(dataAsJson, containerType).GetDataArray())
            reader.AddData(record ?? throw new JsonException("A record is null."));
        return reader;
    }

    /// <exception cref="ArgumentException">The id is already present.</exception>
    public void AddData(IData record) => idToDataDict.Add(record.Id, record);

    public T? GetData<T>(int objectId) where T : class, IData => GetData(objectId) as T;

    public IData? GetData(int objectId) => idToDataDict.TryGetValue(objectId, out var record) ? record : null;

    public IReadOnlyDictionary<int, IData> GetAllData() => idToDataDict;

    public T? FindData<T>(Predicate<T> predicate) where T : class, IData
    {
        foreach (var record in idToDataDict.Values)
        {
            if (record is T typed && predicate(typed))
                return typed;
        }

        return null;
    }

    public IData? FindData(Predicate<IData> predicate) => FindData<IData>(predicate);
}
