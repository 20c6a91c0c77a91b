/*
 * Shows an advert's reward and remaining views, and asks for the advert on a click. Each draw asks
 * AdProcessor whether a view is available; if not, the offer is dimmed and its button disabled.
 */
namespace Morrowkettle.Game.UI;

/// <summary>An offer of a reward for watching an advert, with the views left today.</summary>
public sealed class LobbyAdUI : DataView<AdData>
{
    [Authored] private Label countTxt = null!;
    [Authored] private Label amountTxt = null!;
    [Authored] private SceneObject dimedGo = null!;

    [Authored] public ButtonUI Btn { get; private set; } = null!;

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    protected override void OnEnable() => Listen.ToClick(Btn, HandleAdClicked);

    protected override void Draw(AdData value)
    {
        amountTxt.SetNumber(value.RewardAmount, "+");
        // No record counts as no views, so a maximum of 5 shows 5, and 3 after two views.
        countTxt.SetNumber(value.ViewMax - (User.Ads.Get(value.Id)?.View ?? 0));
        SetLocked(!Services.AdProcessor.IsAdViewAvailable(User, Services.AdProcessor.Get(value.Id)));
    }

    private void SetLocked(bool locked)
    {
        dimedGo.SetActive(locked);
        Btn.Enabled = !locked;
        // The count's parent is switched, so that everything around the number goes with it, both
        // when locked and when views are unlimited.
        countTxt.Transform.Parent?.SceneObject.SetActive(!locked && Data?.ViewMax != AdData.Unlimited);
    }

    private void HandleAdClicked()
    {
        if (Data is not null)
            Services.AdProcessor.UserChoseToWatchAd(Data.Id);
    }
}
