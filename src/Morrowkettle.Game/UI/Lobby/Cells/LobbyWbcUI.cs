/*
 * Fills a fixed set of slots with the item records of one character type and shows the selected
 * one in detail. Slots are collected and dealt their records once; each enabling then subscribes,
 * joins the account's holdings to the records, arranges the cards and picks a selection. A change
 * of selection leads to UpdateSelectable, which reads everything from the selected slot's item.
 * Answers about levels and decks come back through events, not from the click handlers.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The cards of one kind of character, owned ones first, and the details of the selected one.</summary>
public sealed class LobbyWbcUI : LobbyView
{
    [Authored] private CharacterType type;
    [Authored] private Template slotPf = null!;
    [Authored] private LobbySlotContainer unlockedContainer = null!;
    [Authored] private LobbyPortrait cellPortrait = null!;
    [Authored] private Label cellNameTxt = null!;
    [Authored] private Label cellDesTxt = null!;
    [Authored] private LobbyCellStatUI cellStatUI = null!;
    [Authored] private LockableButton upgradeBtn = null!;
    [Authored] private Label upgradeCostTxt = null!;
    [Authored] private LockableButton? selectBtn;
    [Authored] private ButtonUI geneBtn = null!;
    [Authored] private SelectableGroup sGroup = null!;

    private List<LobbyCellSlot> slots = [];

    /// <summary>
    /// Null while nothing is selected, so the methods that use it have to allow for that.
    /// </summary>
    private LobbyCellUI.SlotItem? Selected => (sGroup.CurrentSelectable as LobbyCellSlot)?.Item;

    public override void UpdateUI()
    {
        ClearSlots();
        UpdateCards();
        // False sorts before true and the sort is stable, so owned cards come first and each half
        // stays in id order: with ids 1, 2, 3 and only 2 owned, the row reads 2, 1, 3. Only the
        // sibling order changes; the list itself stays sorted by id.
        foreach (var (place, slot) in slots.OrderBy(slot => slot.Item!.Item is null).Index())
            slot.Transform.SiblingIndex = place;

        unlockedContainer.SetCount(slots.Count);
        unlockedContainer.HandleEmptySlot();
        sGroup.Refresh();

        // The player page goes back to the card in the deck at each redraw, while other pages keep
        // the current selection and otherwise take the lowest id, owned or not.
        var choice = type == CharacterType.Player
            ? slots.Find(slot => slot.IsInDeck)
            : sGroup.CurrentSelectable ?? slots.FirstOrDefault();
        if (choice is not null)
            sGroup.ChangeSelect(choice);
    }

    /// <summary>Draws the selected card's details and buttons.</summary>
    public void UpdateSelectable()
    {
        if (Selected is not { } card)
            return;

        // The lock depends on copies alone. Too little gold only changes the price's colour, and
        // HandleUpgradeClicked asks CanLevelUp before it opens the popup.
        SetOpen(upgradeBtn, card.HasCopiesForNextLevel);
        upgradeCostTxt.Transform.Parent?.SceneObject.SetActive(card.GoldCost is not null);
        if (card.GoldCost is { } cost)
            upgradeCostTxt.ShowPrice(cost, User.Wallet.Gold >= cost);
        SetOpen(selectBtn, type == CharacterType.Player
            && Services.ItemProcessor.CanChangeDeck(User, card.ItemData, DeckSerializable.PlayerSlot));
        // Missing gene data makes the comparison null > 0, which is false, so the button hides.
        geneBtn.SetActive(card.CharacterData.GetStats().GetGenes()?.PotentialGeneIds.Length > 0);

        cellPortrait.SetCharacter(card.ItemData);
        cellNameTxt.Key = card.ItemData.NameKr;
        cellDesTxt.Key = card.ItemData.NameKr + "_설명";
        cellStatUI.Bind(card);
    }

    /// <summary>Drops the placeholders, and leaves each card its records alone.</summary>
    public void ClearSlots()
    {
        unlockedContainer.Clear();
        foreach (var slot in slots)
            slot.SetItem(slot.Item! with { Item = null });
    }

    public LobbyCellSlot CreateSlot(Transform parent) => slotPf.Instantiate(parent).Require<LobbyCellSlot>();

    protected override void FindComponents() => slots = SlotsIn<LobbyCellSlot>(unlockedContainer.Transform);

    protected override void Initialize()
    {
        unlockedContainer.SetUI(this);
        // Deal pairs slots and records in id order and removes the slots left over, so each
        // remaining slot has a non-null Item, which the other methods rely on. Items without
        // character data compare unequal to the type and drop out.
        Deal(slots,
            from item in Services.ItemProcessor.GetAll().Values
            let character = DataManager.Instance.GetData<ICharacterData>(item.Id)
            where character?.GetCharacterType() == type
            orderby item.Id
            select new LobbyCellUI.SlotItem(character, item));
    }

    protected override void OnEnable()
    {
        var items = Services.ItemProcessor;
        // Subscribed before UpdateUI, so that a selection made during that first redraw already
        // reaches UpdateSelectable.
        Listen.ToSelection(sGroup, UpdateSelectable);
        UpdateUI();
        Listen.ToClick(upgradeBtn, HandleUpgradeClicked);
        Listen.ToClick(geneBtn, HandleGeneClicked);
        Listen.ToClick(selectBtn, HandleSelectClicked);
        Listen.ToAccount(this, UpdateUI);
        Listen.ToAnswer(this, h => items.OnDeckChanged += h, h => items.OnDeckChanged -= h, HandleDeckChanged);
        Listen.ToAnswer(this, h => items.OnLevelUp += h, h => items.OnLevelUp -= h, HandleLevelUp);
    }

    private static void SetOpen(LockableButton? button, bool open)
    {
        if (open)
            button?.Unlock();
        else
            button?.Lock();
    }

    private static void HandleDeckChanged() => Lobby.SelectTab(LobbyUI.LobbyTab.Main);

    /// <summary>
    /// Rebinds the cards without moving them, so a level-up leaves the row's order as it is.
    /// </summary>
    private void UpdateCards()
    {
        foreach (var slot in slots)
            slot.Bind(slot.Item! with { Item = User.Inventory.Get(slot.Item.ItemData.Id) });
    }

    private void HandleUpgradeClicked()
    {
        if (Services.ItemProcessor.CanLevelUp(User, Selected?.ItemData))
            Open<LobbyCellUpgradeUI>(Popup.PopupType.LobbyCellUpgrade)?.Bind(Selected);
    }

    private void HandleGeneClicked()
    {
        if (Selected is { } card)
            Open<LobbyGeneUI>(Popup.PopupType.LobbyGene)?.Bind(card.CharacterData);
    }

    private void HandleSelectClicked()
    {
        if (Selected is { } card)
            Services.ItemProcessor.RequestChangeDeck(User, card.ItemData, DeckSerializable.PlayerSlot);
    }

    private void HandleLevelUp()
    {
        // The cards go first: the details are read from the selected slot's item, which would
        // still hold the old level.
        UpdateCards();
        UpdateSelectable();
        cellPortrait.Cheer();
    }
}
