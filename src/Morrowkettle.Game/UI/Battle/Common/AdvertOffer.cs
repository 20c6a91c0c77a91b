namespace Morrowkettle.Game.UI;

/// <summary>A reward that can be earned once by watching an advert.</summary>
internal sealed class AdvertOffer
{
    /// <summary>Seconds of real time in which the advert gets out of the way.</summary>
    private const float PayoutDelay = 0.1f;

    // Set on whatever thread the advert reports from.
    private volatile bool rewarded;

    public bool IsRewarded => rewarded;

    /// <summary>
    /// Shows the advert, if loaded. The payout runs on the main thread, even if its popup has closed.
    /// </summary>
    public void Watch(int adId, Action payOut)
    {
        if (rewarded || GamerServices.Instance.AdProcessor.UserChoseToWatchAd(adId) is not { } advert)
            return;

        advert.UserEarnedReward += (_, _) =>
        {
            rewarded = true;
            MainThreadDispatcher.Enqueue(() => EngineHelper.WaitAndRunTween(PayoutDelay, payOut));
        };
    }

    /// <summary>Lets the reward be earned again.</summary>
    public void Renew() => rewarded = false;
}
