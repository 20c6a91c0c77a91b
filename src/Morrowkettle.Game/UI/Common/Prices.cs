namespace Morrowkettle.Game.UI;

/// <summary>What the prices of the lobby and of the battle have in common.</summary>
public static class Prices
{
    /// <summary>The colour of a price that cannot be paid.</summary>
    public static readonly Color Unaffordable = Color.FromRgb(0xff5560);
}
