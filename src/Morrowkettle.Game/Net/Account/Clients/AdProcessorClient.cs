using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Keeps one advert ready for each placement, shows it, and claims what the player earned by it.</summary>
public sealed class AdProcessorClient(AccountLink link, Shop shop, IAdvertNetwork network) : AdProcessor
{
    private const float ReloadSeconds = 5;

    // Only the main thread touches it.
    private readonly Dictionary<int, CustomRewardedAd> idToRewardedAdDict = [];

    public event EventHandler? OnRewardedAdShown;

    public event EventHandler<RewardedAdEventArgs>? OnRewardedAdCompleted;

    public override void Load(DataManager tables)
    {
        base.Load(tables);
        idToRewardedAdDict.Clear();
        foreach (var id in GetAll().Keys)
            Renew(id);
    }

    public string GetAdUnitId() => network.TestUnitId;

    /// <summary>A new advert, which starts loading at once.</summary>
    public CustomRewardedAd CreateAd(string unitId, int id)
    {
        var ad = new CustomRewardedAd(this, id);
        ad.SetRewardedAd(new RewardedAd(network, unitId));
        ad.RewardedAd.Load();
        return ad;
    }

    public void Add(CustomRewardedAd ad) => idToRewardedAdDict.TryAdd(ad.Id, ad);

    public void Remove(int id) => idToRewardedAdDict.Remove(id);

    public CustomRewardedAd? GetAd(int id) => idToRewardedAdDict.GetValueOrDefault(id);

    /// <summary>Shows the placement's advert and returns it; null, with nothing shown, when none is loaded.</summary>
    public RewardedAd? UserChoseToWatchAd(int adId)
    {
        if (GetAd(adId)?.RewardedAd is not { IsLoaded: true } advert)
            return null;
        ExcuseLossOfFocus(true);
        advert.Show(PlatformDialogs.Instance);
        CloudServicesApi.LogEvent(StandardEvents.AdImpression);
        OnRewardedAdShown?.Invoke(this, EventArgs.Empty);
        return advert;
    }

    public bool RequestRewardedAd(UserSerializable? user, AdData? data) =>
        IsAdViewAvailable(user, data) && link.SendOrHold(Requests.RewardedAd(data.Id));

    public void HandleRewardedAd(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, RewardedAdResponse.GetRootAsRewardedAdResponse, answer =>
        {
            var user = link.User;
            var entry = answer.ResultAd is { } counted ? new AdSerializable(counted.Id, counted.View) : null;
            if (entry is not null)
            {
                user.Ads.OnAdReceived(entry);
                if (Get(entry.Id) is { Target: AdData.RewardedAdTarget.Shop } data
                    && shop.Get(data.TargetProductId) is { } product)
                    user.Products.OnPurchased(product);
            }

            var rewards = Answer.Give(user, answer.ResultRewards);
            OnRewardedAdCompleted?.Invoke(this, new RewardedAdEventArgs(entry, rewards));
        });

    /// <summary>An advert is shown only once, so a new one takes its place.</summary>
    public void OnRewardedAdClosed(CustomRewardedAd ad)
    {
        ExcuseLossOfFocus(false);
        Renew(ad.Id);
    }

    // The game shows no advert that the player has not asked for, so these three do nothing.
    public void RequestAndLoadInterstitialAd() { }

    public void ShowInterstitialAd() { }

    public void DestroyInterstitialAd() { }

    private static void ExcuseLossOfFocus(bool excused) => GameManager.Instance?.ExceptApplicationFocus = excused;

    private void ClaimReward(int id) => RequestRewardedAd(link.User, Get(id));

    private void Renew(int id)
    {
        Remove(id);
        if (Get(id) is { } data)
            Add(CreateAd(Test.IsTest() ? GetAdUnitId() : data.UnitId, id));
    }

    private IEnumerator<Wait> LoadAgain(CustomRewardedAd ad)
    {
        // Unscaled, because the revive is offered while the battle is paused.
        yield return Wait.UnscaledSeconds(ReloadSeconds);
        if (GetAd(ad.Id) == ad)
            ad.RewardedAd.Load();
    }

    /// <summary>The network's advert for the placement with that id.</summary>
    public sealed class CustomRewardedAd(AdProcessorClient client, int id)
    {
        public int Id => id;

        public RewardedAd RewardedAd { get; private set; } = null!;

        public void SetRewardedAd(RewardedAd advert)
        {
            RewardedAd = advert;
            advert.UserEarnedReward += HandleUserEarnedReward;
            advert.Closed += HandleRewardedAdClosed;
            advert.FailedToLoad += (_, _) => MainThreadDispatcher.Enqueue(client.LoadAgain(this));
        }

        private void HandleUserEarnedReward(object? sender, EventArgs e) => client.ClaimReward(id);

        private void HandleRewardedAdClosed(object? sender, EventArgs e) =>
            MainThreadDispatcher.Enqueue(() => client.OnRewardedAdClosed(this));
    }
}
