namespace Morrowkettle.Game.UI;

/// <summary>The settings, one row for each record of their table.</summary>
public sealed class LobbySettingsUI : LobbyView
{
    [Authored] private Transform container = null!;

    private List<LobbySettingSlot> slots = [];

    public override void UpdateUI()
    {
        foreach (var slot in slots)
            slot.Bind(slot.Item! with { Item = User.Settings.GetSetting(slot.Item.Data.Id) });
    }

    /// <summary>Leaves each row its record alone.</summary>
    public void Clear()
    {
        foreach (var slot in slots)
            slot.SetItem(slot.Item! with { Item = null });
    }

    protected override void FindComponents() => slots = SlotsIn<LobbySettingSlot>(container);

    protected override void Initialize() =>
        Deal(slots, Services.SettingProcessor.GetAll().Values.Select(data => new SlotItem(data)));

    // A switch thrown while the link was down comes back with the account.
    protected override void OnEnable() => Listen.ToAccount(this, UpdateUI);

    /// <summary>A setting, and the account's value of it.</summary>
    public sealed record SlotItem(SettingData Data, SettingSerializable? Item = null);
}
