/*
 * Draws a card from its SlotItem, and shows a lock in place of the gauge while the card is locked.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A character's card, with its level and the copies towards the next.</summary>
public sealed class LobbyCellSlot : CardView<LobbyCellUI.SlotItem>
{
    [Authored] private Label nameTxt = null!;
    [Authored] private LobbyGaugeBar gaugeBar = null!;
    [Authored] private SceneObject deckMarkGo = null!;
    [Authored] private SceneObject lockGo = null!;
    [Authored] private SceneObject maxGo = null!;

    /// <summary>
    /// False for an empty slot, and also when the deck has no player card, as an id does not equal
    /// null.
    /// </summary>
    public bool IsInDeck => Item is not null && Item.ItemData.Id == User.Deck.Player?.ItemId;

    protected override void Draw(LobbyCellUI.SlotItem value)
    {
        DrawCard(Icons.Card(value.ItemData), value.Item?.Level);
        nameTxt.Key = value.ItemData.NameKr;
        gaugeBar.SetCard(value.ItemData, value.Item);
        deckMarkGo.SetActive(IsInDeck);
        // A card that is not owned has no level and is tested as level 0.
        maxGo.SetActive(ItemData.IsLevelMax(value.Item?.Level ?? 0));
    }

    protected override void SetLocked(bool locked)
    {
        base.SetLocked(locked);
        gaugeBar.SetActive(!locked);
        lockGo.SetActive(locked);
    }
}
