using Serializable;

namespace Morrowkettle.Game.UI;

/// <summary>The pictures of records and rewards; null where there is none.</summary>
internal static class Icons
{
    public static Sprite? Of(UIManager.Atlas atlas, string name) => UIManager.Instance.GetSprite(atlas, name);

    /// <summary>A hero or cell in its frame.</summary>
    public static Sprite? Card(IData character) => Of(UIManager.Atlas.IconCharacter, character.Name);

    /// <summary>A hero or cell on a clear ground.</summary>
    public static Sprite? Portrait(IData character) => Of(UIManager.Atlas.IconCharacter, character.Name + "_Center");

    public static Sprite? Organ(IData organ) => Of(UIManager.Atlas.IconOrgan, organ.Name);

    /// <summary>Only in a battle, whose world says which atlas is loaded.</summary>
    public static Sprite? Virus(IData virus) =>
        UIManager.Instance.GetSprite($"IconVirus{StageManager.Instance.Chapter.ChapterNumber}", "Icon_" + virus.Name);

    public static Sprite? Chapter(ChapterData chapter) =>
        Of(UIManager.Atlas.IconChapter, "Icon_Chapter" + chapter.NumberStr);

    public static Sprite? Research(ResearchData research) =>
        Of(UIManager.Atlas.IconResearch, "Icon_Research_" + research.Name)
        ?? Of(UIManager.Atlas.IconResearch, "Icon_Research_HeartAttackDamage");

    public static Sprite? Product(ProductData product) => Shop("icon_" + product.Name);

    public static Sprite? Currency(ProductData.PriceType type) => type switch
    {
        ProductData.PriceType.Gold => Shop("icon_gold01"),
        ProductData.PriceType.Gem => Shop("icon_jem01"),
        _ => null,
    };

    public static Sprite? Reward(RewardSerializable reward) => reward.Type switch
    {
        RewardType.Gem => Shop("icon_jem01"),
        RewardType.Gold => Shop("icon_gold01"),
        RewardType.Energy => Shop("icon_energy01"),
        RewardType.Protein => Of(UIManager.Atlas.IconEtc, "Icon_Protein"),
        _ => ItemOf(reward) is { } item ? Portrait(item) : null,
    };

    /// <summary>The card that a reward gives copies of, if any.</summary>
    public static ItemData? ItemOf(RewardSerializable reward) =>
        reward is ItemRewardSerializable card ? GamerServices.Instance.ItemProcessor.Get(card.ItemId) : null;

    private static Sprite? Shop(string name) => Of(UIManager.Atlas.IconShop, name);
}
