namespace Morrowkettle.Game.UI;

/// <summary>The list of display languages. A choice is stored in the account and closes the popup.</summary>
public sealed class LobbyLanguageUI : ItemView<LobbySettingsUI.SlotItem>
{
    [Authored] private Transform container = null!;
    [Authored] private SelectableGroup sGroup = null!;

    private List<LobbyLanguageSlot> slots = [];

    /// <summary>Hides every row.</summary>
    public void Clear() => slots.ForEach(slot => slot.Hide());

    protected override void FindComponents() => slots = SlotsIn<LobbyLanguageSlot>(container);

    protected override void OnEnable() => Listen.ToSelection(sGroup, HandleSelectableChanged);

    protected override void Draw(LobbySettingsUI.SlotItem value)
    {
        slots.ForEach(slot => slot.Show());

        // Marking the present language is no choice, so the group is not made to report it.
        sGroup.CurrentSelectable ??= slots.Find(slot => (Language)slot.Language == Localization.Language);
        sGroup.CurrentSelectable?.Select();
    }

    protected override void DrawEmpty() => Close();

    private void HandleSelectableChanged()
    {
        if (Item is null || sGroup.CurrentSelectable is not LobbyLanguageSlot chosen)
            return;

        Services.SettingProcessor.RequestChangeSettings(User, Item.Data, (int)chosen.Language);
        Close();
    }
}
