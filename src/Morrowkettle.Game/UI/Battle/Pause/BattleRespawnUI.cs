namespace Morrowkettle.Game.UI;

/// <summary>Offers to revive the hero for an advert. Closing it in any other way loses the battle.</summary>
public sealed class BattleRespawnUI : BattlePopupUI
{
    [Authored] private int rewardedAdId;
    [Authored] private LockableButton rewardedAdBtn = null!;

    private readonly AdvertOffer revival = new();
    private bool revived;

    /// <summary>What the advert pays out: the hero gets up and the popup closes.</summary>
    public void Revive()
    {
        revived = true;
        if (GameManager.Instance is { HasEnded: false } battle)
            battle.LocalPlayer?.Respawn();
        if (!IsDestroyed)
            Close();
    }

    protected override void OnEnable() => rewardedAdBtn.OnButtonClicked += HandleRewardedAdClicked;

    protected override void OnDisable()
    {
        rewardedAdBtn.OnButtonClicked -= HandleRewardedAdClicked;
        if (!revived && !revival.IsRewarded)
            GameManager.Instance?.GameOver(0);
    }

    private void HandleRewardedAdClicked(object? sender, ButtonEventArgs e) => revival.Watch(rewardedAdId, Revive);
}
