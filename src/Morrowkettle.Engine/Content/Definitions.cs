namespace Morrowkettle.Engine.Content;

/// <summary>
/// The named entries of all YAML files in one folder. An entry, or a child within it, may say <c>extends: Other</c>:
/// maps are then merged key by key, anything else is replaced, and <c>~</c> takes an inherited key away.
/// </summary>
public sealed class Definitions
{
    private const string Extends = "extends";
    private const string Children = "children";

    private readonly OrderedDictionary<string, ContentNode> written = [];
    private readonly Dictionary<string, ContentNode> expanded = [];
    private readonly List<string> expanding = [];

    internal Definitions(IEnumerable<ContentNode> files)
    {
        foreach (var (name, node) in files.SelectMany(file => file.Entries))
        {
            if (!written.TryAdd(name, node))
                throw node.Error($"'{name}' is already defined at {written[name].File}:{written[name].Line}");
        }
    }

    /// <summary>The entries as written, file by file.</summary>
    public IReadOnlyDictionary<string, ContentNode> Written => written;

    /// <summary>The entry with all that it inherits, or null.</summary>
    public ContentNode? Find(string name)
    {
        lock (expanded)
        {
            if (expanded.TryGetValue(name, out var known))
                return known;
            if (!written.TryGetValue(name, out var node))
                return null;
            if (expanding.Contains(name))
                throw node.Error($"'{name}' extends itself: {string.Join(" > ", expanding)} > {name}");

            expanding.Add(name);
            try
            {
                return expanded[name] = Expand(node);
            }
            finally
            {
                expanding.Remove(name);
            }
        }
    }

    /// <summary>Resolves the inheritance of a node written elsewhere. Children always come out as a map.</summary>
    public ContentNode Expand(ContentNode node) => Merge(null, node);

    private static OrderedDictionary<string, ContentNode> Copy(ContentNode? map) => map is null ? [] : new(map.Entries);

    private static ContentNode MergeValue(ContentNode? under, ContentNode over)
    {
        if (under is not { IsMap: true } || !over.IsMap || over.Tag is not null)
            return over;

        var entries = Copy(under);
        foreach (var (key, node) in over.Entries)
            entries[key] = MergeValue(under[key], node);
        return over.NewMap(entries, under.Tag);
    }

    private ContentNode Merge(ContentNode? under, ContentNode over)
    {
        if (!over.IsMap)
            return over;
        if (over[Extends] is { } parent)
            under = Find(parent.Text) ?? throw parent.Error($"there is no '{parent.Text}' to extend");

        var entries = Copy(under);
        foreach (var (key, node) in over.Entries)
        {
            if (key == Children)
                entries[key] = MergeChildren(under?[key], node);
            else if (node.IsNull && entries.Remove(key))
                continue;
            else if (key != Extends)
                entries[key] = MergeValue(under?[key], node);
        }

        return over.NewMap(entries, over.Tag ?? under?.Tag);
    }

    private ContentNode MergeChildren(ContentNode? under, ContentNode over)
    {
        var children = Copy(under);
        if (over.IsList)
        {
            // Children in a list need no names: they are called after what they extend.
            foreach (var item in over.Items)
                children[$"{item[Extends]?.Text ?? "Child"}#{children.Count}"] = Expand(item);
            return over.NewMap(children);
        }

        foreach (var (path, node) in over.Entries)
        {
            // "Frame/Title" is short for the child Title of the inherited child Frame.
            var steps = path.Split('/', 2);
            var inherited = children.GetValueOrDefault(steps[0]);
            if (inherited is null && (steps.Length > 1 || node.IsNull))
                throw node.Error($"there is no inherited child '{steps[0]}'");

            if (steps.Length > 1)
                children[steps[0]] = Merge(inherited, node.NewMap([new(Children, node.NewMap([new(steps[1], node)]))]));
            else if (node.IsNull)
                children.Remove(path);
            else
                children[path] = Merge(inherited, node);
        }

        return over.NewMap(children);
    }
}
