/*
 * Lists the folder's files once, at construction, so files added later are missing from Files
 * although Open, which goes to the disk, can reach them.
 */
namespace Morrowkettle.Engine.Content;

/// <summary>Content read from a folder on disk.</summary>
public sealed class FolderSource(string root) : IContentSource
{
    public IReadOnlyList<string> Files { get; } =
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public Stream Open(string path) => File.OpenRead(Path.Combine(root, path));
}
