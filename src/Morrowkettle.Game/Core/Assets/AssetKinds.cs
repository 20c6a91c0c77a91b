/*
 * Pairs, for each kind, a function that picks asset names out of a list of files with one that
 * loads an asset by name from the library. Names come either from the paths, through FileNames, or
 * from the library's definitions, through Defined.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The kinds of asset that the game loads from the catalogue.</summary>
public static class AssetKinds
{
    /// <summary>
    /// The loader rebuilds the path that FileNames cut down, so folder and ending must agree in
    /// both functions.
    /// </summary>
    public static readonly AssetKind<TextAsset> Tables = new(
        (_, files) => FileNames(files, "tables", ".json"),
        (library, name) => new TextAsset(name, library.ReadText($"tables/{name}.json")));

    // A template whose name starts with "_" exists only to be extended.
    public static readonly AssetKind<Template> Templates = new(
        (library, files) => Defined(library, Template.Folder, files).Where(name => name[0] != '_'),
        (library, name) => library.Get<Template>(name).Bind());

    public static readonly AssetKind<DesignerAsset> DesignerAssets = new(
        (library, files) => Defined(library, DesignerAsset.Folder, files).Where(name => name[0] != '_'),
        (library, name) => library.Get<DesignerAsset>(name));

    /// <summary>
    /// A name does not tell a material from other designer assets, so listing gets each one to test
    /// its type.
    /// </summary>
    public static readonly AssetKind<Material> Materials = new(
        (library, files) => DesignerAssets.NamesIn(library, files)
            .Where(name => library.Get<DesignerAsset>(name) is Material),
        (library, name) => (Material)library.Get<DesignerAsset>(name));

    // An atlas is a folder of sprites.
    public static readonly AssetKind<SpriteAtlas> Atlases = new(
        (_, files) => FileNames(files, Sprite.Folder, ".svg").Select(name => name.Split('/')[0]).Distinct(),
        (library, name) => library.Get<SpriteAtlas>(name));

    public static readonly AssetKind<AudioClip> AudioClips = new(
        (_, files) => FileNames(files, "audio", ".ogg"),
        (library, name) => library.Get<AudioClip>(name));

    public static readonly AssetKind<SceneTemplate> Scenes = new(
        (_, files) => FileNames(files, SceneTemplate.Folder, ".yaml"),
        (library, name) => library.Get<SceneTemplate>(name));

    /// <summary>
    /// Names are the definitions' keys, not file names; a definition counts when the file it was
    /// written in is listed.
    /// </summary>
    private static IEnumerable<string> Defined(ContentLibrary library, string folder, IReadOnlyList<string> files) =>
        library.Definitions(folder).Written.Where(entry => files.Contains(entry.Value.File)).Select(entry => entry.Key);

    /// <summary>
    /// Subfolders stay in the name: "tables/a/b.json" becomes "a/b". Matching is case-sensitive,
    /// and the added slash keeps out folders that merely begin alike.
    /// </summary>
    private static IEnumerable<string> FileNames(IReadOnlyList<string> files, string folder, string ending) =>
        from path in files
        where path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(ending, StringComparison.Ordinal)
        select path[(folder.Length + 1)..^ending.Length];
}
