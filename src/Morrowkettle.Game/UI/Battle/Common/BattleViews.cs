namespace Morrowkettle.Game.UI;

/// <summary>Small steps that the battle's views share.</summary>
internal static class BattleViews
{
    /// <summary>Null outside a battle and before the hero has entered it.</summary>
    public static Player? Hero => GameManager.Instance?.LocalPlayer;

    /// <summary>Writes a price in vitamins: in the given colour if the hero can pay it, and otherwise in red.</summary>
    public static void SetPrice(this Label text, int price, Color affordable)
    {
        text.SetNumber(price);
        text.Color = price > (Hero?.Vitamin.Amount ?? 0) ? Prices.Unaffordable : affordable;
    }

    /// <summary>Every slot under the container, inactive ones too, in order.</summary>
    public static List<T> Slots<T>(this Transform container) where T : class =>
        container.SceneObject.GetComponentsInChildren<T>(includeInactive: true);
}
