/*
 * Turns records and rewards into sprites by building a name and looking it up in the matching
 * atlas. Names come from the data, so changing a record's Name, or a chapter's NumberStr, also
 * changes which sprite is looked up. The lookups end in Get, which needs a live UIManager.
 */
using Serializable;

namespace Morrowkettle.Game.UI;

/// <summary>The pictures of records and rewards; null where there is none.</summary>
public static class LobbyIcons
{
    public static Sprite? Card(ItemData item) => Get(UIManager.Atlas.IconCharacter, item.Name);

    /// <summary>The character alone, without its card.</summary>
    public static Sprite? Figure(ItemData item) => Get(UIManager.Atlas.IconCharacter, item.Name + "_Center");

    public static Sprite? Chapter(ChapterData chapter) =>
        Get(UIManager.Atlas.IconChapter, "Icon_Chapter" + chapter.NumberStr);

    /// <summary>
    /// Research without a picture of its own borrows the heart attack damage one, so null is left
    /// only if that is missing too.
    /// </summary>
    public static Sprite? Research(ResearchData research) =>
        Get(UIManager.Atlas.IconResearch, "Icon_Research_" + research.Name)
        ?? Get(UIManager.Atlas.IconResearch, "Icon_Research_HeartAttackDamage");

    public static Sprite? Product(ProductData product) => Shop("icon_" + product.Name);

    /// <summary>
    /// Null for other price types lets ShowPrice keep the icon it has.
    /// </summary>
    public static Sprite? Currency(ProductData.PriceType type) => type switch
    {
        ProductData.PriceType.Gold => Shop("icon_gold01"),
        ProductData.PriceType.Gem => Shop("icon_jem01"),
        _ => null,
    };

    /// <summary>
    /// Types not listed are taken as cards and show the bare figure; a reward that leads to no item
    /// gives null.
    /// </summary>
    public static Sprite? Reward(RewardSerializable reward) => reward.Type switch
    {
        RewardType.Gem => Shop("icon_jem01"),
        RewardType.Gold => Shop("icon_gold01"),
        RewardType.Energy => Shop("icon_energy01"),
        RewardType.Protein => Get(UIManager.Atlas.IconEtc, "Icon_Protein"),
        _ => ItemOf(reward) is { } item ? Figure(item) : null,
    };

    /// <summary>The card that a reward gives copies of, if any.</summary>
    public static ItemData? ItemOf(RewardSerializable reward) =>
        reward is ItemRewardSerializable card ? GamerServices.Instance.ItemProcessor.Get(card.ItemId) : null;

    private static Sprite? Shop(string name) => Get(UIManager.Atlas.IconShop, name);

    private static Sprite? Get(UIManager.Atlas atlas, string name) => UIManager.Instance.GetSprite(atlas, name);
}
