using System.Collections.Concurrent;
using System.Reflection;

namespace Morrowkettle.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="Scenes.SceneObject"/>. When a tree of objects becomes active, all of its components
/// are created and then all are enabled, children before their parent and otherwise in authored order.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private bool enabled = true;
    private bool created;
    private bool started;

    /// <summary>Positions in the world's three per-frame lists.</summary>
    internal HookList.Slots Slots;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public string Name => SceneObject.Name;

    /// <summary>The component's own switch. Switching it off stops its hooks but not its routines.</summary>
    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            if (created)
                SyncEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Hooks Hooks { get; private set; }

    /// <summary>Changes whenever all routines started so far must end.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs the steps at once up to their first wait. They end when the object is switched off or destroyed, and on an
    /// object that is already off they never begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        SceneObject.IsActive && !IsDestroyed ? SceneWorld.Current.Routines.Start(this, steps) : default;

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>
    /// Runs once, when the object is first active, with all authored fields set; also while disabled.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each physics step of <see cref="GameTime.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors got another parent while this component was running.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The object's layer changed while this component was running.</summary>
    protected internal virtual void OnLayerChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = owner;
        Transform = owner.Transform;
        Hooks = HooksByType.GetOrAdd(GetType(), FindOverrides);
    }

    internal void Create()
    {
        if (created || IsDestroyed || !SceneObject.IsActive)
            return;

        created = true;
        Guard(static c => c.OnCreate());
    }

    internal void SyncEnabled()
    {
        var wanted = created && enabled && !IsDestroyed && SceneObject.IsActive;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
        {
            SceneWorld.Current.Enlist(this, !started && (Hooks & Hooks.Start) != 0);
            Guard(static c => c.OnEnable());
        }
        else
        {
            SceneWorld.Current.Dismiss(this);
            Guard(static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        Guard(static c => c.OnStart());
    }

    internal void Run(Hooks hook)
    {
        if (hook == Hooks.Update)
            OnUpdate();
        else if (hook == Hooks.LateUpdate)
            OnLateUpdate();
        else
            OnPhysicsStep();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncEnabled();
        if (created)
            Guard(static c => c.OnDestroy());
    }

    private static Hooks FindOverrides(Type type)
    {
        Hooks If(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            == typeof(Component) ? Hooks.None : hook;

        return If(nameof(OnStart), Hooks.Start) | If(nameof(OnPhysicsStep), Hooks.PhysicsStep)
            | If(nameof(OnUpdate), Hooks.Update) | If(nameof(OnLateUpdate), Hooks.LateUpdate);
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }
}
