namespace Morrowkettle.Game.UI;

/// <summary>The panel of the empty site that the hero stands on, which sells its organ.</summary>
public sealed class BattleBuildZoneUI : BattlePanelUI
{
    private BuildZone? zone;

    private BattleBuildZoneSlot Slot => field ??= FindSlot<BattleBuildZoneSlot>();

    public void Show(BuildZone? site)
    {
        if (site is null)
            return;

        SetBuildZone(site);
        Show();
        UpdateUI();
    }

    /// <summary>Ignored unless the panel shows that site.</summary>
    public void Hide(BuildZone? site)
    {
        if (site is not null && site == zone)
            Hide();
    }

    public void SetBuildZone(BuildZone? site) => zone = site;

    public void UpdateUI()
    {
        if (zone is null)
            return;

        Describe(zone.OrganData, "_설명");
        Slot.BuildZone = zone;
        Slot.UpdateUI();
    }

    protected override void OnEnable() => Slot.Built += HandleBuilt;

    protected override void OnDisable() => Slot.Built -= HandleBuilt;

    private void HandleBuilt(object? sender, EventArgs e) => Hide();
}
