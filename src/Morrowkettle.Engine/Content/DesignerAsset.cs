namespace Morrowkettle.Engine.Content;

/// <summary>
/// Shared, read-only designer data: <c>Name: !Class { fields }</c> in a file under assets/, or in place of a name.
/// </summary>
public abstract class DesignerAsset : IAsset<DesignerAsset>
{
    public const string Folder = "assets";

    /// <summary>Empty for an asset written in place.</summary>
    public string Name { get; private set; } = "";

    public static DesignerAsset? Load(ContentLibrary library, string name)
    {
        if (library.Definitions(Folder).Find(name) is not { } node)
            return null;
        if (!node.IsMap)
            throw node.Error($"'{name}' must be written as !Class {{ fields }}");

        var asset = library.Read<DesignerAsset>(node);
        asset.Name = name;
        return asset;
    }

    public override string ToString() => Name;
}
