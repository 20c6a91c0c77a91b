namespace Morrowkettle.Game.Core;

/// <summary>The sprite atlases of the present set, from which screens take their icons.</summary>
public sealed class UIManager() : AssetRegistry<UIManager, SpriteAtlas>(AssetKinds.Atlases)
{
    /// <summary>The atlases that screens ask for; a member's name is the atlas's.</summary>
    public enum Atlas
    {
        NoSet = 0,
        IconBattle = 1,
        IconCharacter = 2,
        IconGene = 3,
        IconOrgan = 4,
        IconVirus1 = 5,
        IconVirus2 = 6,
        IconVirus3 = 7,
        IconChapter = 8,
        IconResearch = 9,
        IconShop = 10,
        IconStat = 11,
        IconTab = 12,
        IconEtc = 13,
    }

    public void LoadLobbyAsset() => LoadLobbyAssets();

    public void AddAtlas(SpriteAtlas? atlas) => Add(atlas);

    public void AddAtlases(IEnumerable<SpriteAtlas?> list) => AddRange(list);

    public SpriteAtlas? GetAtlas(string name) => Get(name);

    /// <summary>Null when the present set has no such atlas, or the atlas no such sprite.</summary>
    public Sprite? GetSprite(string atlasName, string spriteName) => Get(atlasName)?.GetSprite(spriteName);

    /// <inheritdoc cref="GetSprite(string, string)"/>
    public Sprite? GetSprite(Atlas atlas, string spriteName) => GetSprite(atlas.ToString(), spriteName);

    protected override string NameOf(SpriteAtlas asset) => asset.Name;
}
