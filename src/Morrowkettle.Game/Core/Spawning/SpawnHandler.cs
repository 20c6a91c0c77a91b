namespace Morrowkettle.Game.Core;

/// <summary>Brings a record's template into the field. It belongs to a battle's scene and goes with it.</summary>
public sealed class SpawnHandler : Singleton<SpawnHandler>
{
    /// <summary>The object, set up and announced; null when the handler is off or the record has no pool.</summary>
    public SceneObject? HandleSpawn(IData data, Vector2 position, float rotation = 0, Transform? parent = null)
    {
        // Not IsActiveAndEnabled: the scene's other managers may spawn while they are being created.
        if (!Enabled || !SceneObject.IsActive)
            return null;

        var spawned = ObjectPooler.Instance.Spawn(data.Name, position, rotation, parent);
        if (spawned is null)
        {
            Debug.LogError($"SpawnHandler :: HandleSpawn :: Go is NULL! name: {data.Name}");
            return null;
        }

        var product = spawned.GetComponent<ISetup>();
        product?.Setup(data);
        (product as ISpawnable)?.OnSpawnInField();
        return spawned;
    }

    /// <summary>Switches the handler's object off: nothing is spawned from now on.</summary>
    public void Disable() => SceneObject.SetActive(false);
}
