using Morrowkettle.Engine.Content;

namespace Morrowkettle.Platform;

/// <summary>How the assets of one type are found among the content's files, and made ready for use.</summary>
/// <param name="NamesIn">The names of the assets that some files define.</param>
/// <param name="Load">The asset of a name; throws when it is missing or broken.</param>
public sealed record AssetKind<T>(
    Func<ContentLibrary, IReadOnlyList<string>, IEnumerable<string>> NamesIn,
    Func<ContentLibrary, string, T> Load);
