namespace Morrowkettle.Engine.Scenes;

/// <summary>Reuses the instances of one template, and grows when it runs dry.</summary>
/// <param name="template">What the pool holds.</param>
/// <param name="shelf">Where instances wait, switched off.</param>
public sealed class ObjectPool(Template template, Transform shelf)
{
    private readonly Stack<SceneObject> free = [];

    public void Preload(int count)
    {
        while (free.Count < count)
            Shelve(template.Build());
    }

    /// <summary>
    /// Hands out an instance, already in place when its hooks run. Position and rotation are the world's.
    /// </summary>
    public SceneObject Spawn(Vector2 position, float rotation = 0, Transform? parent = null)
    {
        var instance = free.TryPop(out var waiting) && !waiting.IsDestroyed ? waiting : template.Build();
        instance.RestingIn = null;
        var transform = instance.Transform;
        transform.Unlink();
        transform.Link(parent, SceneWorld.Current.ActiveScene);
        transform.LocalScale = template.Scale;
        transform.Position = position;
        transform.Rotation = rotation;
        instance.SetActive(true);
        Tell(instance, static listener => listener.OnSpawn());
        return instance;
    }

    /// <summary>Takes an instance back; one that is already back, or destroyed, is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (instance.IsDestroyed || instance.RestingIn is not null)
            return;

        instance.RestingIn = this;
        Tell(instance, static listener => listener.OnDespawn());
        Shelve(instance);
    }

    private static void Tell(SceneObject instance, Action<IPoolListener> news)
    {
        for (var i = 0; i < instance.Components.Length; i++)
        {
            if (instance.Components[i] is IPoolListener listener)
                news(listener);
        }
    }

    private void Shelve(SceneObject instance)
    {
        instance.RestingIn = this;
        instance.SetActive(false);
        instance.EndLeases();
        instance.Transform.Unlink();
        instance.Transform.Link(shelf, null);
        free.Push(instance);
    }
}
