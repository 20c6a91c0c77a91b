namespace Morrowkettle.Game.Core;

/// <summary>Spawns the pooled template that a record names, and returns its <typeparamref name="T"/>.</summary>
/// <param name="dataType">The key of the table that holds the records.</param>
public sealed class SceneObjectFactory<T>(Type dataType) : IFactory
    where T : class
{
    public Type GetObjectType() => typeof(T);

    /// <summary>Null when there is no such record or pool, or spawning has been switched off.</summary>
    public T? CreateInstance(int objectId, Vector2 position = default, float rotation = 0, Transform? parent = null)
    {
        if (DataManager.Instance.GetData(dataType, objectId) is not { } data)
        {
            Debug.LogError($"SceneObjectFactory :: CreateInstance :: dataType: {dataType.Name}, objectId: {objectId}");
            return null;
        }

        if (SpawnHandler.Instance?.HandleSpawn(data, position, rotation, parent) is not { } spawned)
            return null;
        var product = spawned.GetComponent<T>();
        if (product is null)
            Debug.LogError($"SceneObjectFactory :: CreateInstance :: {data.Name} has no {typeof(T).Name}");
        return product;
    }
}
