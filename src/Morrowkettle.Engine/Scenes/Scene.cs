namespace Morrowkettle.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together. They lie inert until the scene is activated.</summary>
public sealed class Scene
{
    private readonly SceneWorld world;
    private readonly List<SceneObject> roots = [];

    internal Scene(SceneWorld world, string name)
    {
        this.world = world;
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool IsActivated { get; private set; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>Creates every component of the scene, then enables them, root by root in authored order.</summary>
    public void Activate()
    {
        if (IsActivated || !IsLoaded)
            return;

        using var scope = world.Enter();
        IsActivated = true;
        var changed = ListPool<Component>.Rent();
        foreach (var root in roots)
            root.GatherChanged(changed);
        SceneObject.Announce(changed);
    }

    /// <summary>Disables everything and then destroys it, at once, last root first so that managers go last.</summary>
    public void Unload()
    {
        if (!IsLoaded)
            return;

        using var scope = world.Enter();
        IsLoaded = IsActivated = false;
        world.Forget(this);
        var changed = ListPool<Component>.Rent();
        for (var i = roots.Count - 1; i >= 0; i--)
            roots[i].GatherChanged(changed);
        SceneObject.Announce(changed);
        while (roots.Count > 0)
        {
            var last = roots[^1];
            last.DestroyNow();
            RemoveRoot(last);
        }
    }

    internal void AddRoot(SceneObject root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void RemoveRoot(SceneObject root)
    {
        if (root.RootOf != this)
            return;

        roots.RemoveAt(roots.LastIndexOf(root));
        root.RootOf = null;
    }
}
