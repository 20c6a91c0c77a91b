namespace Morrowkettle.Platform;

/// <summary>One advert, good for one showing. Its events may be raised on any thread.</summary>
public sealed class RewardedAd(IAdvertNetwork network, string unitId)
{
    private volatile bool isLoaded;

    public event EventHandler? FailedToLoad;

    /// <summary>Comes just before <see cref="Closed"/>, unless the player left early.</summary>
    public event EventHandler? UserEarnedReward;

    public event EventHandler? Closed;

    public bool IsLoaded => isLoaded;

    public void Load() => network.Load(unitId, loaded =>
    {
        isLoaded = loaded;
        if (!loaded)
            FailedToLoad?.Invoke(this, EventArgs.Empty);
    });

    public void Show(IPlatformDialogs dialogs)
    {
        isLoaded = false;
        network.Show(unitId, dialogs, earned =>
        {
            if (earned)
                UserEarnedReward?.Invoke(this, EventArgs.Empty);
            Closed?.Invoke(this, EventArgs.Empty);
        });
    }
}
