using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Morrowkettle.Platform;

/// <summary>
/// Which files carry which label. A label lists folders or single files; where listed places lie within each other,
/// a file carries the labels of the innermost.
/// </summary>
public sealed class CatalogueLabels(IReadOnlyDictionary<string, string[]> places)
{
    public const string FileName = "catalogue.yaml";

    private readonly HashSet<string> listed = [.. places.Values.SelectMany(labelled => labelled)];

    public IReadOnlyDictionary<string, string[]> Places => places;

    public static CatalogueLabels Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(new Deserializer().Deserialize<Dictionary<string, string[]>>(File.ReadAllText(path)));
        }
        catch (Exception failure) when (failure is IOException or YamlException)
        {
            throw new CatalogueException($"{path}: {failure.Message}", failure);
        }
    }

    /// <summary>Those of <paramref name="paths"/> that carry the label, in the order given.</summary>
    /// <exception cref="CatalogueException">There is no such label.</exception>
    public string[] Select(string label, IEnumerable<string> paths)
    {
        if (!places.TryGetValue(label, out var labelled))
            throw new CatalogueException($"The catalogue has no label '{label}'.");
        return [.. paths.Where(path => labelled.Contains(InnermostPlace(path)))];
    }

    private string InnermostPlace(string path)
    {
        while (path != "" && !listed.Contains(path))
            path = path[..Math.Max(path.LastIndexOf('/'), 0)];
        return path;
    }
}
