namespace Morrowkettle.Game.UI;

/// <summary>Offers to revive the hero for an advert. Closing it in any other way loses the battle.</summary>
public sealed class BattleRespawnUI : BattlePopupUI
{
    [Authored] private int rewardedAdId;
    [Authored] private LockableButton rewardedAdBtn = null!;

    private readonly AdvertOffer revival = new();

    protected override void OnEnable() => rewardedAdBtn.OnButtonClicked += HandleRewardedAdClicked;

    protected override void OnDisable()
    {
        rewardedAdBtn.OnButtonClicked -= HandleRewardedAdClicked;
        if (!revival.IsRewarded)
            GameManager.Instance?.GameOver(0);
    }

    private void HandleRewardedAdClicked(object? sender, ButtonEventArgs e) => revival.Watch(rewardedAdId, () =>
    {
        if (GameManager.Instance is { HasEnded: false } battle)
            battle.LocalPlayer?.Respawn();
        if (!IsDestroyed)
            Close();
    });
}
