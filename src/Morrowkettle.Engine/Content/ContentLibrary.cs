using System.Collections.Concurrent;
using System.Reflection;

namespace Morrowkettle.Engine.Content;

/// <summary>Loads assets by type and name, each once. Safe to use from any thread.</summary>
public sealed class ContentLibrary
{
    private const string LayersFile = "settings/layers.yaml";

    private readonly Dictionary<(Type, string), object> assets = [];
    private readonly HashSet<(Type, string)> loading = [];
    private readonly Dictionary<string, Definitions> definitions = [];
    private readonly ConcurrentDictionary<string, ContentNode> documents = new();
    private HashSet<string> files = [];

    /// <param name="source">The files.</param>
    /// <param name="code">The assemblies, besides the engine, whose classes content may name.</param>
    public ContentLibrary(IContentSource source, params Assembly[] code)
    {
        Source = source;
        Types = new TypeIndex([typeof(ContentLibrary).Assembly, .. code]);
    }

    /// <summary>Raised once for each asset, on whichever thread loaded it.</summary>
    public event Action<object>? AssetLoaded;

    /// <summary>Changing it forgets everything loaded so far.</summary>
    public IContentSource Source
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                files = [.. value.Files];
                assets.Clear();
                definitions.Clear();
                documents.Clear();
            }
        }
    }

    internal TypeIndex Types { get; }

    internal Lock Gate { get; } = new();

    public bool Has(string path) => files.Contains(path);

    /// <summary>The files under a folder, at any depth, with that ending.</summary>
    public IEnumerable<string> FilesIn(string folder, string ending = "") => Source.Files.Where(path =>
        path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(ending, StringComparison.Ordinal));

    public byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public ContentNode ReadYaml(string path) =>
        documents.GetOrAdd(path, key => new YamlReader(key, ReadText(key)).Read());

    public Definitions Definitions(string folder)
    {
        lock (Gate)
        {
            if (!definitions.TryGetValue(folder, out var found))
                definitions[folder] = found = new Definitions(FilesIn(folder, ".yaml").Select(ReadYaml));
            return found;
        }
    }

    /// <summary>The asset, or null when there is none of that name.</summary>
    public T? Find<T>(string name) where T : class, IAsset<T>
    {
        var key = (typeof(T), name);
        lock (Gate)
        {
            if (assets.TryGetValue(key, out var known))
                return (T)known;
            if (!loading.Add(key))
                throw new ContentException(name, 0, $"this {typeof(T).Name} refers to itself");

            try
            {
                var loaded = T.Load(this, name);
                if (loaded is null)
                    return null;

                assets[key] = loaded;
                AssetLoaded?.Invoke(loaded);
                return loaded;
            }
            finally
            {
                loading.Remove(key);
            }
        }
    }

    public T Get<T>(string name) where T : class, IAsset<T> =>
        Find<T>(name) ?? throw new ContentException(name, 0, $"there is no such {typeof(T).Name}");

    /// <summary>
    /// Binds a node to any type that an authored member may have, except references to scene objects.
    /// </summary>
    public T Read<T>(ContentNode node) => (T)new ValueBinder(this, null).Bind(typeof(T), node)([])!;

    /// <summary>The number of the layer that the node names.</summary>
    public int ReadLayer(ContentNode name) =>
        (Has(LayersFile) ? ReadYaml(LayersFile)[name.Text] : null)?.AsNumber<int>()
        ?? throw name.Error($"there is no layer '{name.Text}' in {LayersFile}");

    private Stream Open(string path) =>
        Has(path) ? Source.Open(path) : throw new ContentException(path, 0, "there is no such file");
}
