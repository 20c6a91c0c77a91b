/*
 * Serves texts as UTF-8 streams and passes other paths to the source beneath, if there is one.
 */
using System.Text;

namespace Morrowkettle.Engine.Content;

/// <summary>Text files held in memory, optionally laid over other content.</summary>
public sealed class MemorySource(IReadOnlyDictionary<string, string> texts, IContentSource? under = null)
    : IContentSource
{
    /// <summary>
    /// Union lists a path present in both only once, and Open then prefers the text.
    /// </summary>
    public IReadOnlyList<string> Files { get; } =
        [.. texts.Keys.Union(under?.Files ?? []).Order(StringComparer.Ordinal)];

    public Stream Open(string path) => texts.TryGetValue(path, out var text)
        ? new MemoryStream(Encoding.UTF8.GetBytes(text))
        : under?.Open(path) ?? throw new FileNotFoundException(null, path);
}
