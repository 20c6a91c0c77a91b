using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Scenes;

/// <summary>A named node of a scene that carries components.</summary>
public sealed partial class SceneObject
{
    private static int lastInstanceId;

    private readonly List<Component> components = [];

    /// <summary>Makes an empty, active object under the parent or else in the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, activeSelf: true)
    {
        Transform.Link(parent, SceneWorld.Current.ActiveScene);
        SyncActive();
    }

    /// <summary>Makes an object that is in no scene yet, and therefore inert.</summary>
    internal SceneObject(string name, bool activeSelf)
    {
        Name = name;
        ActiveSelf = activeSelf;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer's number, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled)
                    components[i].OnLayerChanged();
            }
        }
    }

    /// <summary>Unique for the run, also among the objects of a template's prototype.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public Transform Transform { get; }

    /// <summary>Null for a template's prototype and after destruction.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : RootOf;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>The object and all its ancestors are switched on, in an activated scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object has gone back to its pool and not been handed out since.</summary>
    public bool IsInPool => RestingIn is not null;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>A hold on the object that lapses when it is destroyed or goes back to its pool.</summary>
    public Lease Lease => new(this, Life);

    internal Scene? RootOf { get; set; }

    internal int Life { get; private set; }

    /// <summary>The pool in which the object is waiting, if it is.</summary>
    internal ObjectPool? RestingIn { get; set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        SyncActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component whose fields are already set, as its creation hook expects.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Destroys the object and its children at the end of the frame; until then they run as before.</summary>
    public void Destroy() => SceneWorld.Current.DestroyLater(this);

    /// <summary>Destroys the object after some game time, even if it is switched off meanwhile.</summary>
    public void Destroy(float seconds) => Tween.Delay(this, seconds, Destroy);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>Creates and enables, or disables, the gathered components, and hands the list back.</summary>
    internal static void Announce(List<Component> changed)
    {
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.SyncEnabled();
        ListPool<Component>.Return(changed);
    }

    internal void SyncActive()
    {
        var changed = ListPool<Component>.Rent();
        GatherChanged(changed);
        Announce(changed);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date in the whole tree before any hook can look at it.</summary>
    internal void GatherChanged(List<Component> changed)
    {
        var active = ActiveSelf && !IsDestroyed
            && (Transform.Parent?.SceneObject.IsActive ?? RootOf is { IsActivated: true });
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var child in Transform.Children)
            child.SceneObject.GatherChanged(changed);
        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }
    }

    internal void HandleParentChanged()
    {
        var wasActive = IsActive;
        SyncActive();
        if (wasActive && IsActive)
            TellParentChanged();
    }

    internal void EndLeases()
    {
        Life++;
        foreach (var child in Transform.Children)
            child.SceneObject.EndLeases();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncActive();
        var doomed = ListPool<Component>.Rent();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
            component.End();
        ListPool<Component>.Return(doomed);
        Transform.Unlink();
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        Life++;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed(doomed);
        doomed.AddRange(components);
    }

    private void TellParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].OnParentChanged();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.TellParentChanged();
    }
}
