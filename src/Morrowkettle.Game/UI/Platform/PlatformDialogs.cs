/*
 * Creates each window from its template, hands it the caller's callback and remembers it in shown,
 * which blocks a second window until the first is destroyed.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Draws the store's and the adverts' windows, in front of everything and one at a time.</summary>
public sealed class PlatformDialogs : Singleton<PlatformDialogs>, IPlatformDialogs
{
    [Authored] private Template storeDialog = null!;
    [Authored] private Template advertCard = null!;

    private PlatformDialog? shown;

    public bool IsShowing => shown is { IsDestroyed: false };

    public void ConfirmPurchase(string storeId, Action<bool> answered) =>
        Open<StoreDialog>(storeDialog, answered)?.SetProduct(GamerServices.Instance.Shop.GetIAPProduct(storeId));

    public void ShowAdvert(float seconds, Action<bool> closed) => Open<AdvertCard>(advertCard, closed)?.Play(seconds);

    private T? Open<T>(Template template, Action<bool> answered) where T : PlatformDialog
    {
        // A refused caller still gets its answer, false, before this returns; the null then makes
        // it skip SetProduct or Play.
        if (IsShowing)
        {
            answered(false);
            return null;
        }

        var dialog = template.Instantiate(Transform).Require<T>();
        dialog.Answered = answered;
        shown = dialog;
        return dialog;
    }
}
