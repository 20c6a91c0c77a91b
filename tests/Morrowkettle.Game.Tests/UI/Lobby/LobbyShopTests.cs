/*
 * Tests the shop from the player's side: purchases, daily offers, chests, adverts and the amounts
 * in the top bar. Most tests use Pick, which scrolls to a slot and presses it, then confirm and
 * compare the screen with the User account. Reconnect is added where the server must agree, and
 * WaitsForAnswers is turned off where a reply should arrive late. Chest tests wait for the Retry
 * button, which marks the end of the opening. Some tests bind a widget or call the shop directly
 * to get cases that the catalogue doesn't offer.
 */
using static Morrowkettle.Game.Tests.LobbyDriver;

namespace Morrowkettle.Game.Tests;

public sealed class LobbyShopTests
{
    /// <summary>
    /// The prepared account starts with 20/20 energy, 2000 gold and 200 gems. Energy2 thus adds 20
    /// energy for 30 gems, going past the limit, Daily2 costs 150 gold, Gem2 adds 1000 gems, and
    /// Gold2 adds 1500 gold for 50 gems.
    /// </summary>
    [Theory]
    [InlineData("Energy2", "40/20", "2000", "170")]
    [InlineData("Daily2", "20/20", "1850", "200")]
    [InlineData("Gem2", "20/20", "2000", "1200")]
    [InlineData("Gold2", "20/20", "3500", "150")]
    public void APurchaseReachesTheTopBarAndTheServer(string slot, string energy, string gold, string gems)
    {
        using var game = TestGame.Online(PreparedAccount.Mid);

        game.Pick(slot);
        game.Press("Confirm");

        Assert.False(game.Shows("Confirm"));
        Assert.Equal((energy, gold, gems), TopBar(game));
        // The same three amounts must come back from the server, not just from the client's own
        // reckoning.
        game.Reconnect();
        Assert.Equal((energy, gold, gems), TopBar(game));
    }

    [Fact]
    public void AnAnswerThatComesAfterTheShopWasLeftStillReachesTheTopBar()
    {
        using var game = TestGame.Online(PreparedAccount.Mid);
        game.Pick("Gold1");

        game.WaitsForAnswers = false;
        // The page changes before the purchase is answered; the 500 gold must still be counted
        // onto the 2000.
        game.Press("Confirm", "EventTab");
        game.WaitsForAnswers = true;
        game.Run(0.6f);

        Assert.Equal("2500", game.Text("GoldBar/Amount"));
    }

    [Fact]
    public void AChestAnsweredAfterTheShopWasLeftIsStillOpened()
    {
        using var game = TestGame.Online(PreparedAccount.Mid);
        game.Pick("Chest1");

        game.WaitsForAnswers = false;
        game.Press("Confirm", "MainTab");
        game.WaitsForAnswers = true;
        game.WaitForChest();
        // Once the late chest is closed, the main page must take clicks again, which starting a
        // battle proves.
        game.Press("Back", "Play");

        game.RunUntil(() => GameManager.HasInstance);
    }

    [Fact]
    public void ADailyOfferShowsItsCopiesAndSellsOutUntilTomorrow()
    {
        using var game = TestGame.Online();
        var offers = GamerServices.Instance.Shop.GetAll().Values.OfType<DailyProduct>()
            .Select(product => User.Products.GetProduct(product.Id)!).ToList();
        // Needs at least one offer for an item the player doesn't own. The index counts from zero
        // and the slots from one, so index 0 is Daily1.
        var unowned = offers.FindIndex(offer => User.Inventory.Get(offer.RewardItemId) is null);

        game.Pick($"Daily{unowned + 1}");
        Assert.Equal($"x{offers[unowned].RewardAmount}", game.Text("Card/Reward"));
        Assert.False(game.Shows($"Daily{unowned + 1}/Gauge"));
        game.Press("Close");

        // An item that isn't owned counts as zero copies, so the sum below holds either way.
        var copies = User.Inventory.Get(offers[0].RewardItemId)?.Amount ?? 0;
        game.Pick("Daily1");
        Assert.Equal("FREE!", game.Text("Confirm/Price/Amount"));
        // The second press on Daily1 meets a sold-out slot: no confirmation opens and the copies
        // are added once.
        game.Press("Confirm", "Daily1");
        Assert.Equal(copies + offers[0].RewardAmount, User.Inventory.Get(offers[0].RewardItemId)!.Amount);
        Assert.Equal((true, false), (game.Shows("Daily1/SoldOut"), game.Shows("Confirm")));

        // 23.5 hours carry the clock past the daily renewal. The 12 hours and 29 minutes then
        // shown are the time to the next one, with part of a minute dropped.
        game.Wall.Advance(TimeSpan.FromHours(23.5));
        game.Reconnect();
        Assert.False(game.Shows("Daily1/SoldOut"));
        Assert.Equal(("12", "29"), (game.Text("Hours"), game.Text("Minutes")));
    }

    /// <summary>
    /// Gold1 costs 20 gems, so 19 is one short and 20 pays exactly, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void APriceBeyondTheWalletIsRedAndItsConfirmationStaysOpen(int gems, bool refused)
    {
        using var game = TestGame.Online(edit: user => user.Wallet.Gem = gems);

        game.Pick("Gold1");
        Assert.Equal((refused, refused), (game.IsRed("Gold1/Price/Amount"), game.IsRed("Confirm/Price/Amount")));
        game.Press("Confirm");

        Assert.Equal((refused, refused ? gems : 0), (game.Shows("Confirm"), User.Wallet.Gem));
    }

    [Fact]
    public void ACountCutShortGoesOnFromTheNumberItShows()
    {
        using var game = TestGame.Online();
        var gold = game.Widget<LobbyTopBar>("GoldBar");
        gold.UpdateUI(1200);
        gold.UpdateUITween(1500);
        // Stops partway through the count from 1200 to 1500, so that the next call interrupts it.
        game.Run(0.3f);
        var shown = int.Parse(game.Text("GoldBar/Amount"));

        gold.UpdateUITween(1600);
        game.Step();

        // One step later the number must go on from what was shown; falling back to 1200 or
        // jumping to the old target of 1500 would leave this range.
        Assert.InRange(int.Parse(game.Text("GoldBar/Amount")), shown, 1499);
        game.Run(0.4f);
        Assert.Equal("1600", game.Text("GoldBar/Amount"));
    }

    [Fact]
    public void AnAmountInTheTopBarLeadsToItsShelf()
    {
        using var game = TestGame.Online();

        game.Press("GemBar");
        Assert.Equal(Top("ShopPage"), Top("GemTitle"), tolerance: 1);
        game.Press("GoldBar");
        Assert.NotNull(UIInspector.PressPoint(game.Widget("Gold4")));
        game.Press("EnergyBar");
        Assert.Equal(Top("ShopPage"), Top("EnergyTitle"), tolerance: 1);

        float Top(string path) => game.Widget<UIRect>(path).ScreenRect.Max.Y;
    }

    [Fact]
    public void AChestCannotBeLeftWhileItOpensAndEachClickOfARetryBuysOneMore()
    {
        // 300 gems pay for exactly three chests at 100 each: the first one and two retries.
        using var game = TestGame.Online(edit: user => user.Wallet.Gem = 300);
        var gold = User.Wallet.Gold;

        game.Pick("Chest2");
        game.Press("Confirm");
        // Escape is pressed during the opening, and the animator must still be in its Rare state
        // afterwards.
        game.Host.Input.TapKey(Key.Escape);
        Assert.Equal("Rare", game.World.FindAll<Animator>().Single(each => each.Name == "LobbyChest").StateName);
        game.WaitForChest();
        Assert.False(game.Shows("TopBar"));
        Assert.Equal($"x{User.Wallet.Gold - gold}", game.Text("Reward1/Amount"));

        game.WaitsForAnswers = false;
        game.Press("Retry", "Retry");
        game.WaitsForAnswers = true;
        // The old Retry button has to disappear first, or WaitForChest would return at once
        // without seeing the new chest.
        game.RunUntil(() => !game.Shows("Retry"));
        game.WaitForChest();
        game.Press("Back");

        Assert.Equal("0", game.Text("GemBar/Amount"));
        game.Press("MainTab");
    }

    /// <summary>
    /// The seconds are the expected time until Retry appears, with 0.05 seconds allowed below and 4
    /// percent above: 2.5 accepts 2.45 to 2.6.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(3, 6.7f)]
    [InlineData(9, 14.6f)]
    public void AChestRevealsAnyNumberOfRewardsAndPricesItsRetryInItsOwnCurrency(int count, float seconds)
    {
        // The gold covers the price of 400 and there are no gems, so a retry priced in the wrong
        // currency would turn red.
        using var game = TestGame.Online(edit: user => (user.Wallet.Gold, user.Wallet.Gem) = (500, 0));
        game.Press("ShopTab");
        var reward = new GeneralRewardSerializable(Serializable.RewardType.Protein, 7);

        // Hands the shop a finished purchase directly, which allows any number of rewards; a count
        // of zero is passed as null.
        LobbyManager.Instance.LobbyUI.ShopUI.HandlePurchase(
            new ChestProduct(99, price: 400, ProductData.PriceType.Gold, amount: -1),
            count == 0 ? null : new RewardsSerializable([.. Enumerable.Repeat(reward, count)]));

        // Each wait may run over by a frame.
        Assert.InRange(game.RunUntil(() => game.Shows("Retry")), seconds - 0.05f, seconds * 1.04f);
        // At most eight slots are shown, so nine rewards still give eight.
        Assert.Equal(Math.Min(count, 8), UIInspector.Shown<LobbyChestRewardSlot>().Count());
        Assert.False(game.IsRed("Retry/Price/Amount"));
        Assert.False(game.Shows("Stage/Title"));
    }

    [Fact]
    public void AdvertsPayWhatTheyPromiseUntilTheirViewsAreSpent()
    {
        using var game = TestGame.Online(PreparedAccount.Mid);

        for (var left = 3; left > 0; left--)
        {
            game.ScrollTo("GoldAd");
            Assert.Equal($"{left}", game.Text("GoldAd/Views/Label"));
            game.WatchAdvert("GoldAd");
            // Gives the top bar time to finish counting before the next view or the final reading.
            game.Run(1);
        }

        Assert.Equal($"{2000 + 3 * int.Parse(game.Text("GoldAd/Reward"))}", game.Text("GoldBar/Amount"));
        // With the three views used up, a fourth press must not open an advert.
        game.Press("GoldAd");
        Assert.Equal((true, false), (game.Shows("GoldAd/Spent"), PlatformDialogs.Instance.IsShowing));

        game.ScrollTo("ChestAd");
        game.WatchAdvert("ChestAd");
        game.WaitForChest();
        // The gems are still the starting 200, so the chest was paid for by the advert alone.
        Assert.Equal(200, User.Wallet.Gem);
    }

    // A name that fits its rectangle may still run under the badge of views left, as Japanese ones did.
    [Theory]
    [InlineData("EnergyAd")]
    [InlineData("ChestAd")]
    [InlineData("GoldAd")]
    public void AnAdvertsNameKeepsClearOfItsBadge(string offer)
    {
        using var game = TestGame.Online();
        game.Press("ShopTab");
        game.ScrollTo(offer);

        var name = game.Widget<UIRect>($"{offer}/Name").ScreenRect;
        var badge = game.Widget<UIRect>($"{offer}/Views").ScreenRect;
        Assert.True(name.Intersect(badge).IsEmpty, $"{name} runs under {badge}");
        game.CheckTexts();
    }

    [Fact]
    public void AnAdvertWithNoLimitIsOpen()
    {
        using var game = TestGame.Online();
        game.Press("ShopTab");

        var unlimited = GamerServices.Instance.AdProcessor.GetAll().Values.First(ad => ad.ViewMax == AdData.Unlimited);
        // Puts an offer without a view limit into an existing slot; it must open its advert and
        // show neither the badge nor the spent mark.
        game.Widget<LobbyAdUI>("EnergyAd").Bind(unlimited);
        game.Press("EnergyAd");

        Assert.True(PlatformDialogs.Instance.IsShowing);
        Assert.Equal((false, false), (game.Shows("EnergyAd/Spent"), game.Shows("EnergyAd/Views")));
    }

    private static (string, string, string) TopBar(TestGame game) =>
        (game.Text("EnergyBar/Amount"), game.Text("GoldBar/Amount"), game.Text("GemBar/Amount"));
}
