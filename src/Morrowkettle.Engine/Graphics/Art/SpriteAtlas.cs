namespace Morrowkettle.Engine.Graphics;

/// <summary>The sprites of one folder under art/, each loaded when first asked for.</summary>
public sealed class SpriteAtlas : IAsset<SpriteAtlas>
{
    private readonly ContentLibrary library;

    private SpriteAtlas(ContentLibrary library, string name, string[] spriteNames)
    {
        this.library = library;
        Name = name;
        SpriteNames = spriteNames;
    }

    public string Name { get; }
    public IReadOnlyList<string> SpriteNames { get; }

    public static SpriteAtlas? Load(ContentLibrary library, string name)
    {
        var folder = $"{Sprite.Folder}/{name}";
        var names = library.FilesIn(folder, ".svg").Select(path => path[(folder.Length + 1)..^".svg".Length]).ToArray();
        return names.Length > 0 ? new SpriteAtlas(library, name, names) : null;
    }

    /// <summary>Null when the atlas has no sprite of that name.</summary>
    public Sprite? GetSprite(string spriteName) => library.Find<Sprite>($"{Name}/{spriteName}");
}
