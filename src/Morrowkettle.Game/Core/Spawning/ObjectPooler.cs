namespace Morrowkettle.Game.Core;

/// <summary>One pool per template name. An instance's name is its only link back to its pool.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    private readonly Dictionary<string, (ObjectPool Pool, SceneObject Shelf)> poolDict = [];

    /// <summary>Makes and fills the template's pool. The first template of a name keeps it.</summary>
    public void Add(Template? template, int preload)
    {
        if (template is null)
        {
            Debug.LogError("ObjectPooler :: Add :: no template");
            return;
        }

        if (poolDict.ContainsKey(template.Name))
        {
            Debug.LogError($"ObjectPooler :: Add :: has pf: {Name}, pool: {template.Name}");
            return;
        }

        var shelf = new SceneObject(template.Name, Transform);
        var pool = new ObjectPool(template, shelf.Transform);
        pool.Preload(preload);
        poolDict.Add(template.Name, (pool, shelf));
    }

    /// <summary>An instance from the pool of that name, or null when there is no such pool.</summary>
    public SceneObject? Spawn(string name, Vector2 position, float rotation = 0, Transform? parent = null)
    {
        if (!poolDict.TryGetValue(name, out var entry))
        {
            Debug.LogWarning($"ObjectPooler :: Spawn :: name: {name}");
            return null;
        }

        var instance = entry.Pool.Spawn(position, rotation, parent);
        instance.Name = name;
        return instance;
    }

    /// <summary>Returns the object to the pool of its name, or destroys it when there is none.</summary>
    public void Despawn(SceneObject instance)
    {
        if (poolDict.TryGetValue(instance.Name, out var entry))
            entry.Pool.Despawn(instance);
        else
            instance.Destroy();
    }

    /// <summary>Despawns after some game time, unless the object has gone back to its pool in the meantime.</summary>
    public void Despawn(SceneObject instance, float seconds) =>
        StartRoutine(DoDespawn(instance, instance.Lease, seconds));

    /// <summary>Destroys every pool with the instances that wait in it.</summary>
    public void Reset()
    {
        foreach (var (_, shelf) in poolDict.Values)
            shelf.Destroy();
        poolDict.Clear();
    }

    private IEnumerator<Wait> DoDespawn(SceneObject instance, Lease lease, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (lease.IsCurrent)
            Despawn(instance);
    }
}
