namespace Morrowkettle.Shared.Data;

/// <summary>One loaded table. Look-ups that find nothing return null.</summary>
public interface IDataReader
{
    T? GetData<T>(int objectId) where T : class, IData;

    IData? GetData(int objectId);

    /// <summary>Every record by id, in file order.</summary>
    IReadOnlyDictionary<int, IData> GetAllData();

    /// <summary>The first match in file order.</summary>
    T? FindData<T>(Predicate<T> predicate) where T : class, IData;

    /// <summary>The first match in file order.</summary>
    IData? FindData(Predicate<IData> predicate);
}
