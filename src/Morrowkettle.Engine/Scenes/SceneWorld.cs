namespace Morrowkettle.Engine.Scenes;

/// <summary>
/// The running scenes with their clock and services. One exists at a time; a host calls <see cref="Tick"/>.
/// </summary>
public sealed class SceneWorld : IDisposable
{
    private static SceneWorld? current;

    private readonly List<Scene> scenes = [];
    private readonly HookList physicsHooks = new(Hooks.PhysicsStep);
    private readonly HookList updateHooks = new(Hooks.Update);
    private readonly HookList lateHooks = new(Hooks.LateUpdate);
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly MainThreadContext context = new();
    private WorldSystem[] systems = [];

    /// <param name="content">Where templates and assets come from.</param>
    /// <param name="seed">The same seed and the same input give the same run.</param>
    /// <param name="wall">Calendar time; the system's when null.</param>
    public SceneWorld(ContentLibrary content, int seed = 0, TimeProvider? wall = null)
    {
        if (current is not null)
            throw new InvalidOperationException("Dispose the running world before making another.");

        current = this;
        Content = content;
        Clock = new Clock(wall ?? TimeProvider.System);
        GameChance = new Chance(seed);
        LooksChance = new Chance(~seed);
        ActiveScene = CreateScene("Default");
        ActiveScene.Activate();
    }

    public static SceneWorld Current => current ?? throw new InvalidOperationException("No world is running.");

    public ContentLibrary Content { get; }

    public IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>Where objects made without a parent go.</summary>
    public Scene ActiveScene { get; set; }

    /// <summary>The host ends its loop when this is set.</summary>
    public bool QuitRequested { get; private set; }

    internal Clock Clock { get; }

    internal Chance GameChance { get; }

    internal Chance LooksChance { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>The world's one system of that class.</summary>
    public T System<T>() where T : WorldSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }

        var made = new T { World = this };
        systems = [.. systems.Append(made).OrderBy(system => system.Order)];
        made.OnAttach();
        return made;
    }

    /// <summary>Adds an empty scene, not yet activated.</summary>
    public Scene CreateScene(string name)
    {
        var scene = new Scene(this, name);
        scenes.Add(scene);
        return scene;
    }

    /// <summary>Walks every scene: for set-up, not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in scenes.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.GetComponentsInChildren(found, includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Until the scope ends, an <c>await</c> begun on this thread resumes in a later frame. Frames do this themselves.
    /// </summary>
    public MainThreadContext.Scope Enter() => context.Install();

    /// <summary>Runs one frame, all but its drawing, after that many seconds of real time.</summary>
    public void Tick(float seconds)
    {
        using var scope = Enter();
        Clock.Advance(seconds);
        RunSystems(static system => system.OnBeginFrame());
        context.RunPosted();
        while (Clock.BeginPhysicsStep())
        {
            Run(physicsHooks);
            RunSystems(static system => system.OnPhysicsStep());
        }

        Run(updateHooks);
        Routines.Resume();
        Tween.AdvanceAll(Tweens, Clock);
        RunSystems(static system => system.OnUpdate());
        Run(lateHooks);
        RunSystems(static system => system.OnLateUpdate());
        DestroyDoomed();
    }

    /// <summary>Unloads every scene, the newest first, and ends the systems.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        while (scenes.Count > 0)
            scenes[^1].Unload();
        RunSystems(static system => system.OnDetach());
        current = null;
    }

    internal void Forget(Scene scene)
    {
        scenes.Remove(scene);
        if (ActiveScene == scene && scenes.Count > 0)
            ActiveScene = scenes[0];
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        physicsHooks.Add(component);
        updateHooks.Add(component);
        lateHooks.Add(component);
    }

    internal void Dismiss(Component component)
    {
        physicsHooks.Remove(component);
        updateHooks.Remove(component);
        lateHooks.Remove(component);
    }

    internal void DestroyLater(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    private void Run(HookList hooks)
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
        hooks.Run();
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        foreach (var system in systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, system);
            }
        }
    }

    private void DestroyDoomed()
    {
        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }
}
