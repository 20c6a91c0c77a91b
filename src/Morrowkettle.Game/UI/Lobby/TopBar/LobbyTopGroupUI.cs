/*
 * Shows level, energy, gold and gems, and keeps the amounts in step with purchases, adverts, item
 * level-ups and research. UpdateUI writes the amounts at once, while UpdateUITween counts to them
 * and is what OnEnable subscribes to those events. Both read the wallet at that moment, so the
 * event arguments are not needed. A click on an amount opens the shop at the matching section.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The top bar: the account's level and wallet. Each amount leads to its part of the shop.</summary>
public sealed class LobbyTopGroupUI : LobbyView
{
    [Authored] private LobbyPlayerStatusUI playerStatusUI = null!;
    [Authored] private LobbyTopBar staminaBar = null!;
    [Authored] private LobbyTopBar goldBar = null!;
    [Authored] private LobbyTopBar gemBar = null!;

    public override void UpdateUI()
    {
        playerStatusUI.UpdateUI();
        // Only the energy is shown out of a maximum, so it takes the calls that also drive a fill.
        staminaBar.UpdateValue(User.Wallet.Energy, EnergyProcessor.MAX_ENERGY);
        goldBar.UpdateUI(User.Wallet.Gold);
        gemBar.UpdateUI(User.Wallet.Gem);
    }

    /// <summary>Counts the three amounts to what the wallet holds now.</summary>
    public void UpdateUITween()
    {
        // The level is left as it was here; only UpdateUI redraws it.
        staminaBar.UpdateValueTween(User.Wallet.Energy, EnergyProcessor.MAX_ENERGY);
        goldBar.UpdateUITween(User.Wallet.Gold);
        gemBar.UpdateUITween(User.Wallet.Gem);
    }

    protected override void OnEnable()
    {
        Listen.ToClick(staminaBar.Btn, HandleStaminaClicked);
        Listen.ToClick(goldBar.Btn, HandleGoldClicked);
        Listen.ToClick(gemBar.Btn, HandleGemClicked);
        FollowTheWallet();
    }

    // An answer may come after the page that asked for it has been left.
    private void FollowTheWallet()
    {
        var (shop, ads) = (Services.Shop, Services.AdProcessor);
        var (items, researches) = (Services.ItemProcessor, Services.ResearchProcessor);
        CountOn<BuyCompletedEventArgs>(h => shop.OnBuyCompleted += h, h => shop.OnBuyCompleted -= h);
        CountOn<InAppPurchaseCompletedEventArgs>(
            h => shop.OnInAppPurchaseCompleted += h, h => shop.OnInAppPurchaseCompleted -= h);
        CountOn<RewardedAdEventArgs>(h => ads.OnRewardedAdCompleted += h, h => ads.OnRewardedAdCompleted -= h);
        Listen.ToAnswer(this, h => items.OnLevelUp += h, h => items.OnLevelUp -= h, UpdateUITween);
        Listen.ToAnswer(
            this, h => researches.OnResearchChanged += h, h => researches.OnResearchChanged -= h, UpdateUITween);

        // Discards the event's arguments, so events with different argument types can share one
        // handler.
        void CountOn<TArgs>(Action<EventHandler<TArgs>> add, Action<EventHandler<TArgs>> remove) =>
            Listen.ToAnswer(this, add, remove, _ => UpdateUITween());
    }

    private static void HandleStaminaClicked() => GoShopping(LobbyShopUI.Tab.Energy);

    private static void HandleGoldClicked() => GoShopping(LobbyShopUI.Tab.Gold);

    private static void HandleGemClicked() => GoShopping(LobbyShopUI.Tab.Gem);

    private static void GoShopping(LobbyShopUI.Tab section)
    {
        // The page is chosen first, so that the scroll is moved on the page now selected.
        Lobby.SelectTab(LobbyUI.LobbyTab.Shop);
        Lobby.ShopUI.MoveScroll(section);
    }
}
