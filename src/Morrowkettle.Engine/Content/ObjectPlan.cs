namespace Morrowkettle.Engine.Content;

/// <summary>
/// One authored object, checked and ready to be made. Its keys are position, rotation, scale, layer, tag, active and
/// children; every key with a capital is a component class. A name or class given twice takes a suffix: <c>Slot#2</c>.
/// </summary>
internal sealed class ObjectPlan
{
    private readonly ObjectPlan? parent;
    private readonly List<ObjectPlan> children = [];
    private readonly List<(Type Type, ContentNode Fields)> components = [];
    private readonly string key;
    private readonly Vector2 position;
    private readonly float rotation;
    private readonly int layer;
    private readonly string tag = "";
    private readonly bool active = true;
    private Action<object, SceneObject[]>[] fillers = [];

    /// <summary>Reads the object and its descendants, and appends them all to the list, parents first.</summary>
    public ObjectPlan(ContentLibrary library, string key, ContentNode node, ObjectPlan? parent, List<ObjectPlan> all)
    {
        this.key = key;
        this.parent = parent;
        Name = WithoutSuffix(key);
        Index = all.Count;
        all.Add(this);
        foreach (var (name, value) in node.Entries)
        {
            switch (name)
            {
                case "position": position = value.AsVector(); break;
                case "rotation": rotation = value.AsNumber<float>(); break;
                case "scale": Scale = value.AsVector(); break;
                case "layer": layer = library.ReadLayer(value); break;
                case "tag": tag = value.Text; break;
                case "active": active = value.AsBool(); break;
                case "children":
                    children.AddRange(
                        value.Entries.Select(child => new ObjectPlan(library, child.Key, child.Value, this, all)));
                    break;
                case [>= 'A' and <= 'Z', ..]:
                    components.Add((library.Types.Find(WithoutSuffix(name), typeof(Component), value), value));
                    break;
                default:
                    throw value.Error($"an object has no '{name}'");
            }
        }
    }

    public string Name { get; }

    /// <summary>The object's place among all objects of its template.</summary>
    public int Index { get; }

    public Vector2 Scale { get; } = Vector2.One;

    public IEnumerable<Type> ComponentTypes => components.Select(component => component.Type);

    public void BindFields(ContentLibrary library)
    {
        var binder = new ValueBinder(library, this);
        fillers = [.. components.Select(component => binder.BindMembers(component.Type, component.Fields))];
    }

    /// <summary>
    /// Follows a path such as "Bar/Fill", "." or "../Label". Its first name is the nearest object so called: this
    /// object's shallowest descendant, else the parent's, and so on. Each further name is a descendant of the one
    /// before.
    /// </summary>
    public ObjectPlan Resolve(ContentNode path)
    {
        var steps = path.Text.Split('/');
        ObjectPlan? at = this;
        for (var i = 0; i < steps.Length && at is not null; i++)
        {
            at = steps[i] switch
            {
                "." => at,
                ".." => at.parent,
                var name when i == 0 => at.FindNearest(name, path),
                var name => at.FindBelow(name, path),
            };
        }

        return at ?? throw path.Error($"there is no object '{path.Text}' in reach of '{Name}'");
    }

    /// <summary>
    /// How to get a value of that type from an object made by this plan: itself, its transform or a component.
    /// </summary>
    public Func<SceneObject, object> Picker(Type type, ContentNode where)
    {
        if (type == typeof(SceneObject))
            return static made => made;
        if (type == typeof(Transform))
            return static made => made.Transform;

        var index = components.FindIndex(component => component.Type.IsAssignableTo(type));
        return index >= 0 ? made => made.Components[index] : throw where.Error($"'{Name}' has no {type.Name}");
    }

    public void Make(SceneObject[] objects)
    {
        var made = objects[Index] = new SceneObject(Name, active) { Layer = layer, Tag = tag };
        made.Transform.LocalPosition = position;
        made.Transform.LocalRotation = rotation;
        made.Transform.LocalScale = Scale;
        if (parent is not null)
            made.Transform.Link(objects[parent.Index].Transform, null);
        foreach (var (type, _) in components)
            made.AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    public void Fill(SceneObject[] objects)
    {
        for (var i = 0; i < fillers.Length; i++)
            fillers[i](objects[Index].Components[i], objects);
    }

    private static string WithoutSuffix(string key) => key.IndexOf('#') is > 0 and var mark ? key[..mark] : key;

    private ObjectPlan? FindNearest(string name, ContentNode where) =>
        FindBelow(name, where) ?? (parent is null ? (key == name ? this : null) : parent.FindNearest(name, where));

    private ObjectPlan? FindBelow(string name, ContentNode where)
    {
        for (var level = children; level.Count > 0; level = [.. level.SelectMany(plan => plan.children)])
        {
            var matches = level.FindAll(plan => plan.key == name);
            if (matches.Count > 1)
            {
                throw where.Error(
                    $"'{name}' could be any of {matches.Count} objects under '{Name}'; give a longer path");
            }

            if (matches.Count == 1)
                return matches[0];
        }

        return null;
    }
}
