namespace Morrowkettle.Game.Core;

/// <summary>Makes everything that comes from a record, by product type and record id. A failure yields null.</summary>
public sealed partial class FactoryManager : Singleton<FactoryManager>
{
    private readonly Dictionary<Type, IFactory> typeToFactoryDict = [];

    /// <exception cref="ArgumentException">The product type has a factory already.</exception>
    public void Register(IFactory factory) => typeToFactoryDict.Add(factory.GetObjectType(), factory);

    public T? CreateInstance<T>(int objectId)
        where T : class, ISetup => FactoryOf<T, Factory<T>>()?.CreateInstance(objectId);

    public T? CreateSceneInstance<T>(
        int objectId, Vector2 position = default, float rotation = 0, Transform? parent = null)
        where T : class => FactoryOf<T, SceneObjectFactory<T>>()?.CreateInstance(objectId, position, rotation, parent);

    private TFactory? FactoryOf<T, TFactory>()
        where TFactory : class
    {
        var factory = typeToFactoryDict.GetValueOrDefault(typeof(T));
        if (factory is not (null or TFactory))
            Debug.LogError($"FactoryManager :: FactoryOf :: {typeof(T).Name} is made by {factory.GetType().Name}");
        return factory as TFactory;
    }
}
