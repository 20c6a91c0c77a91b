/*
 * Draws the icon and build cost of the site that the panel assigned, and on a click asks
 * BuildManager to build there.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Sells the organ of a site.</summary>
public sealed class BattleBuildZoneSlot : PurchaseSlot
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label costTxt = null!;

    public event EventHandler? Built;

    public BuildZone? BuildZone { get; set; }

    public override void UpdateUI()
    {
        if (!this.ShowIf(BuildZone is not null))
            return;

        iconImg.Sprite = Icons.Organ(BuildZone!.OrganData);
        costTxt.SetPrice(BuildZone.GetBuildCost(), Color.Black);
    }

    protected override void OnClicked()
    {
        // Built is raised only when Build returns something, so a failed purchase leaves the panel
        // open.
        if (BuildManager.Instance.Build(BuildZone) is not null)
            Built?.Invoke(this, EventArgs.Empty);
    }
}
