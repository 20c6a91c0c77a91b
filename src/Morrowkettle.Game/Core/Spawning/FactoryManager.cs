/*
 * Keeps one factory per product type and forwards each request to it. OnRegistered fills the table
 * when the manager is registered, so requests depend on that having run. Plain products go through
 * CreateInstance and pooled scene objects through CreateSceneInstance; both rely on FactoryOf to
 * find a factory of the matching kind.
 */
namespace Morrowkettle.Game.Core;

/// <summary>Makes everything that comes from a record, by product type and record id. A failure yields null.</summary>
public sealed class FactoryManager : Singleton<FactoryManager>
{
    private readonly Dictionary<Type, IFactory> typeToFactoryDict = [];

    /// <exception cref="ArgumentException">The product type has a factory already.</exception>
    public void Register(IFactory factory) => typeToFactoryDict.Add(factory.GetObjectType(), factory);

    public T? CreateInstance<T>(int objectId)
        where T : class, ISetup => FactoryOf<T, Factory<T>>()?.CreateInstance(objectId);

    public T? CreateSceneInstance<T>(
        int objectId, Vector2 position = default, float rotation = 0, Transform? parent = null)
        where T : class => FactoryOf<T, SceneObjectFactory<T>>()?.CreateInstance(objectId, position, rotation, parent);

    protected override void OnRegistered()
    {
        // The type argument is the lookup key and must match a request exactly: asking for a
        // subclass of Character finds nothing. The constructor argument names the data table.
        Register(new SceneObjectFactory<Character>(typeof(ICharacterData)));
        Register(new SceneObjectFactory<Organ>(typeof(IOrganData)));
        Register(new SceneObjectFactory<Item>(typeof(BattleItemData)));
        Register(new SceneObjectFactory<Projectile>(typeof(ProjectileData)));
        Register(new SceneObjectFactory<Zone>(typeof(ZoneData)));
        Register(new SceneObjectFactory<Obstacle>(typeof(IObstacleData)));
        Register(new SceneObjectFactory<Effect>(typeof(EffectData)));
        Register(new SceneObjectFactory<Indicator>(typeof(IndicatorData)));
        Register(new SceneObjectFactory<Bar>(typeof(UIData)));
        Register(new Factory<Vaccine>(typeof(VaccineData)));
        Register(new Factory<Disease>(typeof(DiseaseData)));
    }

    private TFactory? FactoryOf<T, TFactory>()
        where TFactory : class
    {
        var factory = typeToFactoryDict.GetValueOrDefault(typeof(T));
        // Only a factory of the wrong kind is logged, as when CreateInstance is asked for an
        // Organ, which has a SceneObjectFactory. An unregistered type gives null silently.
        if (factory is not (null or TFactory))
            Debug.LogError($"FactoryManager :: FactoryOf :: {typeof(T).Name} is made by {factory.GetType().Name}");
        return factory as TFactory;
    }
}
