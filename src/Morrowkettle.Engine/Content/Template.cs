namespace Morrowkettle.Engine.Content;

/// <summary>An authored tree of objects, bound once and then instanced without parsing or look-ups.</summary>
public sealed class Template : IAsset<Template>
{
    public const string Folder = "templates";

    private readonly ContentLibrary library;
    private readonly List<ObjectPlan> plans = [];
    private bool bound;

    /// <param name="library">Where the template's references lead.</param>
    /// <param name="name">Also the name of its root object.</param>
    /// <param name="node">The root object, with its inheritance already expanded.</param>
    public Template(ContentLibrary library, string name, ContentNode node)
    {
        this.library = library;
        Name = name;
        Root = new ObjectPlan(library, name, node, null, plans);
    }

    public string Name { get; }

    /// <summary>
    /// An instance that is in no scene and never runs, to be read as data. Its instance ids do not change.
    /// </summary>
    public SceneObject Prototype => field ??= Build();

    internal ObjectPlan Root { get; }

    internal Vector2 Scale => Root.Scale;

    public static Template? Load(ContentLibrary library, string name) =>
        library.Definitions(Folder).Find(name) is { } node ? new Template(library, name, node) : null;

    /// <summary>
    /// Checks every field and reference now; otherwise that waits for the first instance. Safe on any thread.
    /// </summary>
    public Template Bind()
    {
        if (bound)
            return this;

        lock (library.Gate)
        {
            foreach (var plan in plans)
                plan.BindFields(library);
            bound = true;
        }

        return this;
    }

    /// <summary>Makes an instance in its authored local pose, under the parent or else in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = Build();
        instance.Transform.Link(parent, SceneWorld.Current.ActiveScene);
        instance.SyncActive();
        return instance;
    }

    /// <summary>Makes an instance that is already at this world position and rotation when its hooks run.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0, Transform? parent = null)
    {
        var instance = Build();
        instance.Transform.Link(parent, SceneWorld.Current.ActiveScene);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.SyncActive();
        return instance;
    }

    public override string ToString() => Name;

    internal SceneObject Build()
    {
        Bind();
        var objects = new SceneObject[plans.Count];
        foreach (var plan in plans)
            plan.Make(objects);
        foreach (var plan in plans)
            plan.Fill(objects);
        return objects[0];
    }
}
