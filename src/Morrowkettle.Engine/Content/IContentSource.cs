namespace Morrowkettle.Engine.Content;

/// <summary>The content's files, by relative path with forward slashes. Safe to use from any thread.</summary>
public interface IContentSource
{
    /// <summary>In ordinal order.</summary>
    IReadOnlyList<string> Files { get; }

    Stream Open(string path);
}
