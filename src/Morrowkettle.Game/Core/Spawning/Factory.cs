namespace Morrowkettle.Game.Core;

/// <summary>Makes plain objects. A record's type id is the name of the class made for it.</summary>
public sealed class Factory<T> : IFactory
    where T : class, ISetup
{
    private readonly Type dataType;
    private readonly Dictionary<TypeId, Type> typeIdToTypeDict;

    /// <param name="dataType">The key of the table that holds the records.</param>
    /// <exception cref="ArgumentException">A product class is not named like a type id of its own.</exception>
    public Factory(Type dataType)
    {
        this.dataType = dataType;
        typeIdToTypeDict = typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .ToDictionary(type => Enum.Parse<TypeId>(type.Name));
    }

    public Type GetObjectType() => typeof(T);

    /// <summary>Null when there is no such record, or no class for its type id.</summary>
    public T? CreateInstance(int objectId)
    {
        if (DataManager.Instance.GetData(dataType, objectId) is not { } data)
        {
            Debug.LogError($"Factory :: CreateInstance :: dataType: {dataType.Name}, objectId: {objectId}");
            return null;
        }

        if (!typeIdToTypeDict.TryGetValue(data.TypeId, out var productType))
            return null;
        var product = (T)Activator.CreateInstance(productType)!;
        product.Setup(data);
        return product;
    }
}
