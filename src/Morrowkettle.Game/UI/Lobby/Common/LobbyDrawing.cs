/*
 * Extension methods that keep the lobby's labels uniform. Numbers are written as text, whereas
 * words are set through Key; the product form of ShowPrice handles the icon and free goods, then
 * leaves the rest to the plain form.
 */
using System.Globalization;
using Serializable;

namespace Morrowkettle.Game.UI;

/// <summary>How the lobby writes prices, levels and amounts.</summary>
public static class LobbyDrawing
{
    public static void SetEnabled(this List<GreyOut> effects, bool enabled)
    {
        foreach (var effect in effects)
            effect.Enabled = enabled;
    }

    public static void ShowPrice(this Label text, float price, bool affordable)
    {
        text.Text = price.ToString(CultureInfo.InvariantCulture);
        text.Color = affordable ? Color.White : Prices.Unaffordable;
    }

    /// <summary>Shows what a product costs and in what, or that it is free.</summary>
    public static void ShowPrice(this Label text, Image? icon, ProductData product, bool affordable)
    {
        icon.SetActive(!product.IsFree);
        // A price type without a currency picture keeps the sprite the icon already has.
        icon?.Sprite = Icons.Currency(product.PriceTp) ?? icon.Sprite;
        if (product.IsFree)
            (text.Key, text.Color) = ("무 료!", Color.White);
        else
            text.ShowPrice(product.Price, affordable);
    }

    /// <summary>Without a level the text is hidden.</summary>
    public static void ShowLevel(this Label text, int? level)
    {
        // Null > 0 is false, so a missing level hides the text just as level 0 does.
        text.SetActive(level > 0);
        text.SetNumber(level ?? 0, "Lv ");
    }

    public static void ShowCopies(this Label text, int amount) => text.SetNumber(amount, "x");

    public static void ShowRewardName(this Label text, RewardSerializable reward)
    {
        // Cleared first because the key can be null, when the reward is neither a listed currency
        // nor an item known to the processor.
        text.Text = "";
        text.Key = reward.Type switch
        {
            RewardType.Gem => "보석",
            RewardType.Gold => "골드",
            RewardType.Energy => "에너지",
            RewardType.Protein => "단백질",
            _ => Icons.ItemOf(reward)?.NameKr,
        };
    }
}
