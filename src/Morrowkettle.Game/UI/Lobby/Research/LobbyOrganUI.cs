/*
 * Deals the research records to a grid of cards and merges the account's levels into them.
 * Initialize gives the cards records without levels; UpdateUI rebinds them with the levels and
 * renews the selection, from which the status panel gets its item. An answered research takes the
 * same path and ends with the panel's cheer.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The grid of researches, and the panel of the selected one.</summary>
public sealed class LobbyOrganUI : LobbyView
{
    [Authored] private int column = 4;
    [Authored] private Transform container = null!;
    [Authored] private SelectableGroup sGroup = null!;
    [Authored] private LobbyResearchStatusUI researchStatus = null!;

    private List<LobbyOrganSlot> slots = [];

    public override void UpdateUI()
    {
        var levels = User.Researches;
        foreach (var slot in slots)
            slot.Bind(slot.Item is { Data: var data } ? new SlotItem(data, levels.GetResearch(data.Id)) : null);
        // Keeps the present choice, or falls back to the first card. It goes through the group so
        // that the selection handler can pass on the newly bound item.
        if ((sGroup.CurrentSelectable ?? slots.FirstOrDefault()) is { } choice)
            sGroup.ChangeSelect(choice);
    }

    /// <summary>Leaves each card its record alone.</summary>
    public void Clear()
    {
        foreach (var slot in slots)
            slot.SetItem(slot.Item is { Data: var data } ? new SlotItem(data) : null);
    }

    protected override void FindComponents() => slots = SlotsIn<LobbyOrganSlot>(container);

    protected override void Initialize()
    {
        var records = Services.ResearchProcessor.GetAll();
        // Fillers complete the last row: 10 records in 4 columns need (4 - 2) % 4 = 2. The outer
        // remainder turns 4 into 0 when the row is already full, as with 8 records.
        var fillers = (column - records.Count % column) % column;
        Deal(slots, records.Values.OrderBy(data => data.Id).Select(data => new SlotItem(data)), fillers);
    }

    protected override void OnEnable()
    {
        var client = Services.ResearchProcessor;
        // Listening comes before the first UpdateUI, so that the selection made there reaches the
        // panel.
        Listen.ToSelection(sGroup, HandleSelectableChanged);
        UpdateUI();
        Listen.ToAccount(this, UpdateUI);
        Listen.ToAnswer(
            this, h => client.OnResearchChanged += h, h => client.OnResearchChanged -= h, HandleResearchChanged);
    }

    private void HandleSelectableChanged() => researchStatus.Bind((sGroup.CurrentSelectable as LobbyOrganSlot)?.Item);

    private void HandleResearchChanged()
    {
        UpdateUI();
        researchStatus.Cheer();
    }

    /// <summary>A research, and the account's level of it.</summary>
    public sealed record SlotItem(ResearchData Data, ResearchSerializable? Item = null)
    {
        public int Level => Item?.Level ?? 0;

        /// <summary>It has reached the highest level of any research, or its own.</summary>
        public bool IsMaxed => ResearchData.IsLevelMax(Level) || !Data.HasNextLevel(Level);
    }
}
