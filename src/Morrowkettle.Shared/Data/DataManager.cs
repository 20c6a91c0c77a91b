namespace Morrowkettle.Shared.Data;

/// <summary>The registry of data tables, one per record type. Subclasses say where the files come from.</summary>
public class DataManager
{
    protected readonly Dictionary<string, Type> fileNameToDataTypeDict = [];
    protected readonly Dictionary<Type, Type> dataTypeToContainerTypeDict = [];
    protected readonly Dictionary<Type, IDataReader> typeToReaderDict = [];

    public DataManager()
    {
        Register<ItemData, ItemsData>("items.json");
        Register<ResearchData, ResearchesData>("researches.json");
        Register<ProductData, ProductsData>("shop.json");
        Register<ChapterData, ChaptersData>("chapters.json");
        Register<SettingData, SettingsData>("settings.json");
        Register<AdData, AdsData>("ads.json");
    }

    /// <summary>The client's registry, null before start-up. The server has its own and never reads this.</summary>
    public static DataManager Instance { get; set; } = null!;

    public virtual void LoadAll()
    {
    }

    public virtual void LoadFromJson(string dataAsJson, Type dataType)
    {
    }

    public virtual void LoadFromJson<T>(string filePath)
    {
    }

    public IData? GetData(Type dataType, int objectId) => GetDataReader(dataType)?.GetData(objectId);

    public T? GetData<T>(int objectId) where T : class, IData => GetDataReader<T>()?.GetData<T>(objectId);

    /// <summary>The records of a table in file order; none when it is not loaded.</summary>
    public IEnumerable<T> GetAll<T>() where T : IData => GetDataReader<T>()?.GetAllData().Values.Cast<T>() ?? [];

    public IDataReader? GetDataReader(Type dataType) => typeToReaderDict.GetValueOrDefault(dataType);

    public IDataReader? GetDataReader<T>() => GetDataReader(typeof(T));

    /// <summary>Does nothing when the type already has a table.</summary>
    public void AddDataReader(Type dataType, IDataReader? reader)
    {
        if (reader is not null)
            typeToReaderDict.TryAdd(dataType, reader);
    }

    /// <summary>Names the file and the root object of the table kept under <typeparamref name="TData"/>.</summary>
    protected void Register<TData, TContainer>(string fileName) where TContainer : IDataContainer
    {
        fileNameToDataTypeDict.Add(fileName, typeof(TData));
        dataTypeToContainerTypeDict.Add(typeof(TData), typeof(TContainer));
    }
}
