/*
 * Follows purchases and adverts from the player's choice to the account, and checks that they are
 * paid once, or not at all when broken off. A purchase starts in IAPManager, is confirmed in a
 * dialog and stays in the store's Pending list until its claim is settled, which lets it outlast a
 * lost link or a restart. Adverts go through Hub.AdProcessor, and PatchyAdverts takes the
 * network's place where loading has to fail. The analytics file is tested directly, without a
 * game.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The desktop's store, adverts and analytics, as the game uses them.</summary>
public sealed class StandInTests : OnlineTest
{
    private const int GoldAdvert = 3;

    /// <summary>
    /// Looked up on each use, so it needs a running game whose shop has been loaded.
    /// </summary>
    private static ProductData GemPack => Hub.Shop.GetIAPProduct(IAPManager.GEM500_ID)!;

    [Fact]
    public void APurchaseMadeOfflineIsPaidOnceAfterARestartAndNoSecretIsWrittenDown()
    {
        using var data = new TempFolder();
        // Both games get the same folder, which makes the second one a restart of the first with
        // its files kept.
        var options = new HeadlessOptions { DataFolder = data.Path, Account = PreparedAccount.TutorialDone };
        var written = new List<string>();
        string token;
        int gems;
        using (var game = TestGame.Online(options))
        {
            gems = User.Wallet.Gem;
            IAPManager.Instance.Purchase(GemPack);
            game.CheckTexts("store");
            game.Click("Cancel");
            Assert.Empty(GameApp.Services.Store.Pending);

            game.StopServer();
            IAPManager.Instance.Purchase(GemPack);
            game.Click("Confirm");
            // With the server gone, the confirmed purchase has to wait here. Its token is kept to
            // be searched for at the end.
            token = Assert.Single(GameApp.Services.Store.Pending).ReadToken()!;
            written.AddRange(game.Messages);
        }

        using (var game = TestGame.Online(options))
        {
            Assert.Equal(gems + GemPack.Amount, User.Wallet.Gem);
            Assert.Empty(GameApp.Services.Store.Pending);
            // A further sign-in would show a second payment if the purchase were claimed again.
            SignInAgain(game);
            Assert.Equal(gems + GemPack.Amount, User.Wallet.Gem);
            Assert.Equal(1, Posted(game, StandardEvents.Purchase));
            Assert.Equal(1, Posted(game, CloudServicesApi.EventBuyGemComplete));
            written.AddRange(game.Messages);
        }

        // The files are read once both games have ended. The key's own file is left out, since it
        // has to contain the key.
        written.AddRange(Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories)
            .Where(file => file != data[PlayerKey.FileName]).Select(File.ReadAllText));
        var key = PlayerKey.Open(data.Path);
        Assert.DoesNotContain(written, text => text.Contains(token) || text.Contains(key));
    }

    // Either the new day's account arrives while the claim waits for its answer, or the claim is lost with the link.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStorePurchaseIsClaimedAgainOnlyOnceItsClaimIsLost(bool linkIsLost)
    {
        using var game = TestGame.Online();
        var (socket, gems, completed) = (NetworkManager.Instance.Socket!, User.Wallet.Gem, 0);
        Hub.Shop.OnInAppPurchaseCompleted += (_, _) => completed++;
        game.WaitsForAnswers = false;
        if (!linkIsLost)
        {
            // The new tick marks the arrival of the account that the day's change brings. It then
            // lies unhandled on the client while the purchase is made.
            var moment = game.LinkTime.GetUtcNow().AddTicks(1);
            game.LinkTime.SetUtcNow(moment);
            game.Wall.Advance(TimeSpan.FromDays(1));
            socket.EnqueueSendPacket(new SendPacket(Requests.HeartBeat(1)));
            socket.ProcessSendDataQueue();
            Assert.True(SpinWait.SpinUntil(() => socket.Channel!.LastReceived == moment, TimeSpan.FromSeconds(30)));
        }

        IAPManager.Instance.Purchase(GemPack);
        game.Click("Confirm");
        if (linkIsLost)
        {
            game.StopServer();
            game.StartServer();
        }
        else
        {
            // Handles the new day's account while the claim is still open. This must not send the
            // claim a second time, which completed and the event count would reveal.
            socket.ProcessReceivedDataQueue();
            game.Step();
        }

        game.WaitsForAnswers = true;
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 3);
        game.Run(0.5f);

        Assert.Equal((gems + GemPack.Amount, 1), (User.Wallet.Gem, completed));
        Assert.Equal(1, Posted(game, CloudServicesApi.EventBuyGemComplete));
        Assert.Empty(GameApp.Services.Store.Pending);
    }

    [Fact]
    public void AnAdvertPaysOnlyWhenWatchedToItsEndAndTheBackKeyClosesNothingElse()
    {
        using var game = TestGame.Online();
        var gold = User.Wallet.Gold;
        Assert.NotNull(Hub.AdProcessor.UserChoseToWatchAd(GoldAdvert));
        // A second advert is refused while the first is still showing.
        Assert.Null(Hub.AdProcessor.UserChoseToWatchAd(GoldAdvert));
        game.Run(1.2f);
        game.CheckTexts("advert");
        // Escape comes after 1.2 seconds, before the 3 that an advert lasts. The run that follows
        // goes past that end, so a reward that was merely delayed would be seen too.
        game.Host.Input.TapKey(Key.Escape);
        game.Run(3);
        Assert.Equal((gold, 0), (User.Wallet.Gold, PopupManager.Instance.OpenPopupCount));

        // With game time stopped, the advert must still finish after 3 seconds and pay.
        GameTime.Scale = 0;
        Assert.NotNull(Hub.AdProcessor.UserChoseToWatchAd(GoldAdvert));
        Assert.Equal(3, game.RunUntil(() => !PlatformDialogs.Instance.IsShowing), tolerance: 0.1);
        Assert.Equal(gold + Hub.AdProcessor.Get(GoldAdvert)!.RewardAmount, User.Wallet.Gold);
    }

    [Fact]
    public void AnAdvertThatFailedToLoadIsTriedAgainEvenInAPause()
    {
        var network = new PatchyAdverts();
        using var game = new TestGame(services: platform => platform with { Adverts = network }).LoadLobbyAssets();
        Hub.LoadAll();
        GameTime.Scale = 0;
        game.Run(6);
        Assert.Null(Hub.AdProcessor.UserChoseToWatchAd(GoldAdvert));

        network.InStock = true;
        // The advert becomes available only now, so a new attempt has to fall within these 6
        // seconds, although game time stands still.
        game.Run(6);

        Assert.NotNull(Hub.AdProcessor.UserChoseToWatchAd(GoldAdvert));
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestWholeLinesWithinItsCap()
    {
        using var data = new TempFolder();
        var analytics = new FileAnalytics(data["events"], TimeProvider.System, maxBytes: 2000);
        for (var stage = 0; stage < 200; stage++)
        {
            analytics.Post("clear_stage", ("stage", stage));
            // Checked after each post, so the file may not exceed its cap even between two trims.
            Assert.InRange(new FileInfo(data["events"]).Length, 1, 2000);
        }

        var stages = File.ReadLines(data["events"])
            .Select(line => (int)System.Text.Json.Nodes.JsonNode.Parse(line)!["stage"]!).ToList();
        // What remains must be an unbroken run that ends with the newest. If 30 lines are left,
        // they are stages 170 to 199. A line cut in half would already have failed to parse.
        Assert.Equal(Enumerable.Range(200 - stages.Count, stages.Count), stages);
    }

    private sealed class PatchyAdverts : IAdvertNetwork
    {
        public bool InStock { get; set; }

        public string TestUnitId => "";

        /// <summary>
        /// Reports the result at once, within the call, so InStock decides each attempt at the
        /// moment it is made.
        /// </summary>
        public void Load(string unitId, Action<bool> loaded) => loaded(InStock);

        public void Show(string unitId, IPlatformDialogs dialogs, Action<bool> closed)
        {
        }
    }
}
