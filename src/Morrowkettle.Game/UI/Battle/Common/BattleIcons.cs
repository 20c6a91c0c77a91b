namespace Morrowkettle.Game.UI;

/// <summary>The pictures by which the battle's screens show things.</summary>
internal static class BattleIcons
{
    public static Sprite? Of(UIManager.Atlas atlas, string name) => UIManager.Instance.GetSprite(atlas, name);

    public static Sprite? Organ(IData organ) => Of(UIManager.Atlas.IconOrgan, organ.Name);

    /// <summary>The cell in its frame.</summary>
    public static Sprite? Card(IData cell) => Of(UIManager.Atlas.IconCharacter, cell.Name);

    /// <summary>The cell on a clear ground.</summary>
    public static Sprite? Portrait(IData cell) => Of(UIManager.Atlas.IconCharacter, cell.Name + "_Center");

    public static Sprite? Virus(IData virus) =>
        UIManager.Instance.GetSprite($"IconVirus{StageManager.Instance.Chapter.ChapterNumber}", "Icon_" + virus.Name);
}
