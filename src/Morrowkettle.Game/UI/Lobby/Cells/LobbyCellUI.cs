namespace Morrowkettle.Game.UI;

/// <summary>The cell page: the heroes on one tab and the white blood cells on the other.</summary>
public sealed class LobbyCellUI : LobbyView
{
    [Authored] private Tab startingTab = Tab.HeroCell;
    [Authored] private TabGroup tabGroup = null!;

    public enum Tab { HeroCell, NormalCell }

    protected override void Initialize() => tabGroup.OnTabSelected(tabGroup.GetTab((int)startingTab));

    /// <summary>A character, its card, and the account's copies of that card.</summary>
    public sealed record SlotItem(ICharacterData CharacterData, ItemData ItemData, ItemSerializable? Item = null)
    {
        /// <summary>The gold for the next level; null when the card is not owned or has no next level.</summary>
        public int? GoldCost =>
            Item is null || ItemData.IsLevelMax(Item.Level) ? null : ItemData.GetLevelUpGoldCost(Item.Level);

        public bool HasCopiesForNextLevel =>
            GoldCost is not null && Item!.Amount >= ItemData.GetLevelUpAmountCost(Item.Level);
    }
}
